/*
 * Names the tracks and effects, and ties each name to its clip: the clip table's key and the ogg
 * file's name are made from the member's own spelling.
 */
using LanternPairs.Engine.Audio;

namespace LanternPairs.Game.Media;

public enum MusicId
{
    None = -1,
    Home,
    Game,
}

public enum SoundId
{
    None = -1,
    Click, Win, Lose, PopupOpen, PopupClose, ClaimBooster,
    Shuffle, Hint, Undo,
    SelectCard_1, SelectCard_2, SelectCard_3, BlockCard,
    Combo_1, Combo_2, Combo_3, Combo_4, Combo_5, Combo_6,
    Level_Start, OpenBox, Unlock,
}

public sealed class MusicByIdDictionary : SerializedDictionary<MusicId, AudioClip>;

public sealed class SoundByIdDictionary : SerializedDictionary<SoundId, AudioClip>;
