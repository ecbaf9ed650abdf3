/*
 * Writes an info line wrapped in a colour tag of six hex digits, leaving alpha out.
 */
namespace LanternPairs.Game.Common;

public static class LogUtils
{
    public static void Log(Color color, string log) =>
        Engine.Log.Info($"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{log}</color>");

    private static byte ToByte(float channel) => (byte)(channel * byte.MaxValue);
}
