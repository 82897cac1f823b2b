namespace Brambleshire.Backend.Saves;

/// <summary>The little that the server understands of a player's save.</summary>
internal sealed class SaveCopy(PackedMap map)
{
    private const int CoinsId = 1;

    public PackedMap Map => map;
    public string ChainId => map.Text("sc");
    public string DeviceId => map.Text("sd");
    public int CreatedTime => map.Number("crt");
    public PackedMap Profile => map.Map("uP");
    public int Level => Math.Max(1, Profile.Number("l"));
    public int Coins => map.Maps("cr").Find(IsCoins)?.Number("v") ?? 0;

    public static SaveCopy? Parse(byte[] bytes) => PackedMap.Parse(bytes) is { } map ? new SaveCopy(map) : null;

    /// <summary>Whether this upload follows on from the stored copy, and may replace it without a question to the player.</summary>
    public bool Continues(SaveCopy stored)
    {
        if (DeviceId != stored.DeviceId)
            return false;

        if (ChainId.Length > 0)
            return ChainId == stored.ChainId;

        // Without a chain it is either the same game, whose first reply was lost, or a new game on a wiped device.
        return stored.CreatedTime == 0 || stored.CreatedTime == CreatedTime;
    }

    public SaveCopy InChain(string chainId) => new(map.Set("sc", chainId));

    public SaveCopy AsWrittenBy(string deviceId, int level, int coins)
    {
        var currencies = map.Maps("cr");
        currencies.RemoveAll(IsCoins);
        currencies.Add(new PackedMap().Set("i", CoinsId).Set("v", coins));
        return new SaveCopy(map.Set("sd", deviceId).Set("uP", Profile.Set("l", level)).Set("cr", currencies));
    }

    private static bool IsCoins(PackedMap currency) => currency.Number("i") == CoinsId;
}
