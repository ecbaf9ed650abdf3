namespace LanternPairs.ContentBuilder.Art;

/// <summary>A drawn sprite that waits for its place in an atlas.</summary>
/// <param name="Slice">The left, top, right and bottom borders of a nine-slice.</param>
public sealed record Sprite(string Name, string File, Picture Picture, int[]? Slice = null);
