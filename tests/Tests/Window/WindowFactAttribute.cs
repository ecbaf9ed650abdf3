namespace LanternPairs.Tests.Window;

/// <summary>A test that needs a <see cref="VirtualDesktop"/>. Without its tools it is skipped, though never in CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = ReasonToSkip;

    internal static string? ReasonToSkip { get; } =
        Environment.GetEnvironmentVariable("CI") is null or ""
        && Array.Find(["Xvfb", "xdotool", "openbox", "wmctrl", "xprop", "xwininfo"], tool => !IsInstalled(tool)) is { } missing
            ? $"The window tests need {missing}, which is not installed."
            : null;

    private static bool IsInstalled(string tool) =>
        $"{Environment.GetEnvironmentVariable("PATH")}".Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.ReasonToSkip;
}
