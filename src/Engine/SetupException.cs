namespace LanternPairs.Engine;

/// <summary>
/// Something that the game cannot run without is missing or broken. The frame loop lets it through, and the host
/// prints its message, which is one line that names the thing.
/// </summary>
public sealed class SetupException(string message) : Exception(message.ReplaceLineEndings(" "));
