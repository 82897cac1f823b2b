/*
 * Compares what the game holds about the player, in play and on disk, and can set the coins.
 * "save" prefers the live record and falls back to the file, so it also works before the game has
 * one; "saved" looks at the file alone. Both resolve a dotted path through SaveRecords.
 */
using Brambleshire.Engine.Storage;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Server.Serialization;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Saves;

namespace Brambleshire.Tools.Driver.Commands.Server;

/// <summary>What the game keeps about the player.</summary>
public static class SaveChecks
{
    [Check("save", "Compares a value of the save record, as in: save UserProfile.Level >= 2. The signs are = != < <= > >=.")]
    public static Verdict Save(Play play, string path, Comparison wanted) =>
        (Locator.FindService<SaveController>()?.FindUserState() ?? StoredSave()) is { } state
            ? wanted.Judge(SaveRecords.ValueAt(state, path))
            : new Verdict(false, "there is no save yet");

    [Check("saved", "Compares a value of the save file, which may lag behind the record in play, as in: saved ProfileBlock.Bingoes = 1.")]
    public static Verdict Saved(Play play, string path, Comparison wanted) =>
        StoredSave() is { } state ? wanted.Judge(SaveRecords.ValueAt(state, path)) : new Verdict(false, "there is no save file");

    [Command("coins", "Sets the player's coins as the game's own features do, which asks for the write that follows within a second.")]
    public static void Coins(Play play, int value) => Locator.GetService<SaveController>().UserState.SetCurrency(CurrencyIds.Coins, value);

    [Check("preference", "Compares a preference.")]
    public static Verdict Preference(Play play, string key, Comparison wanted)
    {
        // A missing key is judged as null, which keeps it apart from a stored zero.
        if (!Preferences.HasKey(key))
            return wanted.Judge(null);

        // Each kind of value answers only to its own getter.
        var whole = Preferences.GetInt(key);
        // A stored text wins. Otherwise a whole number other than 0 is used, and failing that the
        // float, so a stored 7 is compared as "7".
        return wanted.Judge(Preferences.GetString(key, whole != 0 ? $"{whole}" : $"{Preferences.GetFloat(key)}"));
    }

    /// <summary>
    /// Reads the file afresh at each call, and gives null when there is none.
    /// </summary>
    private static UserState? StoredSave() => File.Exists(StorageController.SavePath)
        ? SaveSerializer.Deserialize<UserState>(File.ReadAllBytes(StorageController.SavePath))
        : null;
}
