/*
 * Holds the authored sounds and finds them by position for music and ambience, or by name within
 * one list for the rest. Lookups give null when nothing matches, so callers must expect it. Faults
 * reports names that would make a lookup by name ambiguous.
 */
namespace Brambleshire.Game.Frame.Audio;

/// <summary>The game's music, its ambience and its three lists of named sounds.</summary>
public sealed class SoundsConfig : Asset, ICheckable
{
    public const string Location = "frame/SoundsConfig";

    /// <summary>In the order of <see cref="GameMusicType"/>.</summary>
    public List<SoundData> gameMusicDatas = [];

    public List<SoundData> ambientSoundDatas = [];
    public List<SoundData> singleSoundDataMeta = [];
    public List<SoundData> singleSoundDataCore = [];
    public List<SoundData> singleSoundDataEvent = [];

    /// <summary>
    /// The match is exact, case included, and the first of equal names wins.
    /// </summary>
    public SoundData? GetSoundByName(string soundName, SoundSourceListType sourceListType) =>
        GetListByType(sourceListType).Find(sound => sound.soundName == soundName);

    /// <summary>
    /// None, like any unlisted value, falls to the meta list.
    /// </summary>
    public List<SoundData> GetListByType(SoundSourceListType sourceListType) => sourceListType switch
    {
        SoundSourceListType.Core => singleSoundDataCore,
        SoundSourceListType.Event => singleSoundDataEvent,
        _ => singleSoundDataMeta,
    };

    /// <summary>
    /// A negative index gives null, as does one past the end.
    /// </summary>
    public SoundData? GetGameMusicDataByIndex(int soundIndex) => gameMusicDatas.ElementAtOrDefault(soundIndex);

    public SoundData? GetAmbientSoundsDataByIndex(int ambIndex) => ambientSoundDatas.ElementAtOrDefault(ambIndex);

    public int GetAmbientsSoundsCount() => ambientSoundDatas.Count;

    /// <summary>
    /// Each list is counted apart, so a name may stand once in each of the three without a fault.
    /// </summary>
    public IEnumerable<string> Faults() =>
        from list in new[] { singleSoundDataMeta, singleSoundDataCore, singleSoundDataEvent }
        from uses in list.CountBy(sound => sound.soundName)
        where uses.Value > 1
        select $"the sound '{uses.Key}' stands twice in one list";
}
