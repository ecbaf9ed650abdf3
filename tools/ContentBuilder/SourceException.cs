namespace LanternPairs.ContentBuilder;

/// <summary>A source that cannot be built; the message is the one line that the builder prints.</summary>
public sealed class SourceException(string file, string reason, int line = 0)
    : Exception(line > 0 ? $"{file}:{line}: {reason}" : $"{file}: {reason}");
