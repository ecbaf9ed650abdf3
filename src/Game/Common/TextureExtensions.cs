namespace LanternPairs.Game.Common;

/// <summary>A picture whose pixels can be read, with x from the left and y from the bottom. It starts transparent.</summary>
public sealed class ReadableTexture(int width, int height)
{
    private readonly Color[,] pixels = new Color[width, height];

    public int Width => pixels.GetLength(0);
    public int Height => pixels.GetLength(1);

    public ref Color this[int x, int y] => ref pixels[x, y];
}

/// <summary>How many wholly transparent columns or rows lie at each edge.</summary>
public static class TextureExtensions
{
    extension(ReadableTexture texture)
    {
        public int GetTransparentBorderLeftSize() => UpTo(texture.Width).TakeWhile(texture.IsClearColumn).Count();

        public int GetTransparentBorderRightSize() => UpTo(texture.Width).Reverse().TakeWhile(texture.IsClearColumn).Count();

        public int GetTransparentBorderBottomSize() => UpTo(texture.Height).TakeWhile(texture.IsClearRow).Count();

        public int GetTransparentBorderTopSize() => UpTo(texture.Height).Reverse().TakeWhile(texture.IsClearRow).Count();

        private bool IsClearColumn(int x) => UpTo(texture.Height).All(y => texture[x, y].A <= 0);

        private bool IsClearRow(int y) => UpTo(texture.Width).All(x => texture[x, y].A <= 0);
    }

    private static IEnumerable<int> UpTo(int count) => Enumerable.Range(0, count);
}
