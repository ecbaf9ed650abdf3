using System.ComponentModel;
using System.Diagnostics;
using LanternPairs.ContentBuilder.Sound.Synthesis;

namespace LanternPairs.ContentBuilder.Sound;

/// <summary>Encodes Ogg Vorbis with the <c>oggenc</c> program.</summary>
public sealed class OggEncoder(string program = "oggenc")
{
    // Left to itself the encoder picks a random stream serial, and every build would change every file.
    private static readonly string Arguments =
        $"--quiet --serial 1 --quality 4 --raw --raw-chan 2 --raw-bits 16 --raw-rate {Signal.Rate} --raw-endianness 0 -";

    public byte[] Encode(Stereo sound)
    {
        using var process = Start();
        using var ogg = new MemoryStream();
        // Read while writing, or both sides stall on a full pipe.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(ogg);
        using (var pcm = new BinaryWriter(new BufferedStream(process.StandardInput.BaseStream)))
        {
            for (int i = 0; i < sound.Length; i++)
            {
                pcm.Write(Quantize(sound.Left[i]));
                pcm.Write(Quantize(sound.Right[i]));
            }
        }

        reading.GetAwaiter().GetResult();
        process.WaitForExit();
        return process.ExitCode == 0 ? ogg.ToArray() : throw new IOException($"{program} failed with code {process.ExitCode}");
    }

    private static short Quantize(double sample) => (short)Math.Round(sample * short.MaxValue);

    private Process Start()
    {
        try
        {
            return Process.Start(
                new ProcessStartInfo(program, Arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException($"{program} cannot be started: install vorbis-tools and put it on the PATH", error);
        }
    }
}
