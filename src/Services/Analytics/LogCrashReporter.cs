using LanternPairs.Engine.Platform;

namespace LanternPairs.Services.Analytics;

/// <summary>Writes the exception that ends the program, on whichever thread, to the log.</summary>
internal sealed class LogCrashReporter(World world) : ICrashReporter
{
    public void ReportUncaughtExceptionsAsFatal() =>
        world.Scenes.Keep(new Node("CrashReporter").With(new Listener(world.Platform.Log)));

    /// <summary>A component, so that the process-wide subscription ends with the world.</summary>
    private sealed class Listener(ILog log) : Component
    {
        protected override void Awake() => AppDomain.CurrentDomain.UnhandledException += Report;

        protected override void OnDestroy() => AppDomain.CurrentDomain.UnhandledException -= Report;

        private void Report(object sender, UnhandledExceptionEventArgs crash) =>
            log.Write(LogLevel.Error, $"Fatal: {crash.ExceptionObject}");
    }
}
