/*
 * Builds the audio manager's node with its two sources and fills both clip tables before the
 * manager is added. One JSON table gives the clip lengths, and AddClips walks an enum to match
 * each id with its entry.
 */
using System.Text.Json.Serialization;
using LanternPairs.Engine.Audio;

namespace LanternPairs.Game.Media;

public sealed partial class AudioManager
{
    private const string ClipTable = "audio/clips.json";

    public static AudioManager Build()
    {
        // The music stays off until the player's setting is known.
        var audio = new AudioManager { musicSource = new AudioSource { Loop = true, Enabled = false } };
        var lengths = World.Content.Read(ClipTable, ClipJson.Default.DictionaryStringSingle);
        AddClips(audio.musicById, lengths, "music", isStreamed: true);
        AddClips(audio.soundById, lengths, "sounds", isStreamed: false);
        return new Node(nameof(AudioManager)).With(new PersistentObject(), audio.musicSource, audio.soundSource).Add(audio);
    }

    private static void AddClips<TId>(
        Dictionary<TId, AudioClip> table, Dictionary<string, float> lengths, string folder, bool isStreamed)
        where TId : struct, Enum
    {
        foreach (var id in Enum.GetValues<TId>())
        {
            // The id's name is the key: Combo_1 is looked up as sounds/Combo_1 and read from
            // audio/sounds/Combo_1.ogg. An id without an entry gets no clip, so PlaySound logs an
            // error for it and returns -1.
            if (!lengths.TryGetValue($"{folder}/{id}", out float length))
                continue;
            table[id] = new AudioClip(World.Content.PathOf($"audio/{folder}/{id}.ogg"), length, isStreamed);
            World.Platform.Audio.Prepare(table[id]);
        }
    }
}

[JsonSerializable(typeof(Dictionary<string, float>))]
internal sealed partial class ClipJson : JsonSerializerContext;
