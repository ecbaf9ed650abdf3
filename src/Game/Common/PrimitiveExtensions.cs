namespace LanternPairs.Game.Common;

public static class PrimitiveExtensions
{
    extension<T>(T value)
        where T : INumber<T>
    {
        /// <summary>Without either bound.</summary>
        public bool InRange0(T min, T max) => min < value && value < max;

        /// <summary>With the lower bound.</summary>
        public bool InRange1(T min, T max) => min <= value && value < max;

        /// <summary>With the upper bound.</summary>
        public bool InRange2(T min, T max) => min < value && value <= max;

        /// <summary>With both bounds.</summary>
        public bool InRange3(T min, T max) => min <= value && value <= max;
    }

    /// <summary>Rounds to the nearest integer, a half to the even one. The smallest and the largest integer fail.</summary>
    public static bool TryConvertToInt32(this double d, out int i)
    {
        bool fits = d.InRange0(int.MinValue, int.MaxValue);
        i = fits ? (int)Math.Round(d, MidpointRounding.ToEven) : 0;
        if (!fits)
            Log.Error("Convert double to int32 failed");
        return fits;
    }
}
