using System.Runtime.InteropServices;

namespace LanternPairs.Tests.ContentBuilder;

/// <summary>A test that draws with Skia, which on Linux needs fontconfig. Without it it is skipped, though never in CI.</summary>
public sealed class SkiaFactAttribute : FactAttribute
{
    public SkiaFactAttribute() => Skip = ReasonToSkip;

    internal static string? ReasonToSkip { get; } =
        Environment.GetEnvironmentVariable("CI") is null or ""
        && OperatingSystem.IsLinux() && !NativeLibrary.TryLoad("libfontconfig.so.1", out _)
            ? "The art builder's tests need libfontconfig1, which is not installed."
            : null;
}

/// <inheritdoc cref="SkiaFactAttribute"/>
public sealed class SkiaTheoryAttribute : TheoryAttribute
{
    public SkiaTheoryAttribute() => Skip = SkiaFactAttribute.ReasonToSkip;
}
