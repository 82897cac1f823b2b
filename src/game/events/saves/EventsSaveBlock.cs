/*
 * Keeps the record of each live event in a typed, serialized slot, and finds records by id through
 * a list that is not saved itself. Init fills the list from the slots, and runs by itself after
 * deserialization. From then on the two are changed separately: adding or removing a record here
 * touches the list only, and filling or emptying a slot does not touch the list, so an event that
 * starts or drops a record has to do both.
 */
using Brambleshire.Game.EventModes.CardDeck;
using Brambleshire.Game.EventModes.GoldenFever;
using Brambleshire.Game.EventModes.GreenEnergy;
using Brambleshire.Game.EventModes.Halloween;
using Brambleshire.Game.EventModes.IndependenceDay;
using Brambleshire.Game.EventModes.LostSheep;
using Brambleshire.Game.EventModes.NaturalWater;
using Brambleshire.Game.EventModes.Regatta;
using Brambleshire.Game.EventModes.RevurPlace;
using Brambleshire.Game.EventModes.VegetableSeason;
using Brambleshire.Game.Events.LuckySheep;
using Brambleshire.Game.Events.Offers;
using Brambleshire.Game.Events.PiggyBank;
using Brambleshire.Game.Events.Tournaments;
using Brambleshire.Game.Events.WinStreak;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.Saves;

/// <summary>The saved state of the live events: a slot for each event, and a lookup by id over the slots that are filled.</summary>
public sealed class EventsSaveBlock : IDeserializeHandler
{
    /// <summary>
    /// Init fills it with the slots' own objects, so a change made through the lookup is saved with
    /// the slot. AddEventSaveData turns down a second record with a listed id.
    /// </summary>
    private readonly List<BaseEventSaveData> _savedEvents = [];

    [ExtendedDataMember("mo")]
    public MOSaveData? MultiOfferSaveData { get; set; }

    [ExtendedDataMember("nge")]
    public GESaveData? GreenEnergySaveData { get; set; }

    [ExtendedDataMember("ngf")]
    public GFSaveData? GoldenFeverSaveData { get; set; }

    [ExtendedDataMember("nnw")]
    public NWSaveData? NaturalWaterSaveData { get; set; }

    [ExtendedDataMember("ndo")]
    public NDOfferSaveData? NonDepositorOfferSaveData { get; set; }

    [ExtendedDataMember("nvs")]
    public VSSaveData? VegetableSeasonSaveData { get; set; }

    [ExtendedDataMember("nls")]
    public LSSaveData? LostSheepSaveData { get; set; }

    [ExtendedDataMember("nep")]
    public EPSaveData? RevurPlaceSaveData { get; set; }

    [ExtendedDataMember("pgb")]
    public PiggyBankSaveData? PiggyBankSaveData { get; set; }

    /// <summary>
    /// This slot and the two after it share a record type, so only the slot and the id tell those
    /// tournaments apart. BallonFairTournament stores into this one.
    /// </summary>
    [ExtendedDataMember("nbalf")]
    public TournamentSaveData? BallonFairSaveData { get; set; }

    [ExtendedDataMember("nbb")]
    public TournamentSaveData? BillBoxSaveData { get; set; }

    [ExtendedDataMember("nrac")]
    public TournamentSaveData? RonaldAndCanoeSaveData { get; set; }

    [ExtendedDataMember("nind")]
    public INDSaveData? IndependenceDaySaveData { get; set; }

    [ExtendedDataMember("mos")]
    public MOSpecialSaveData? MOSpecialSaveData { get; set; }

    [ExtendedDataMember("ws")]
    public WSSaveData? WSSaveData { get; set; }

    [ExtendedDataMember("nrsd")]
    public RegataSaveData? RegataSaveData { get; set; }

    [ExtendedDataMember("nhsd")]
    public HalloweenEventSaveData? HalloweenSaveData { get; set; }

    [ExtendedDataMember("ncd")]
    public CDSaveData? CDSaveData { get; set; }

    [ExtendedDataMember("sof")]
    public SOSaveData? SOSaveData { get; set; }

    /// <summary>The ids of the events whose access was bought.</summary>
    [ExtendedDataMember("pe")]
    public List<string> PurchasedEvents { get; private set; } = [];

    [ExtendedDataMember("lys")]
    public LuckySheepSaveData? LuckySheepSaveData { get; set; }

    /// <summary>Rebuilds the lookup from the slots. A block that has been read, from the file or the server, has done so already.</summary>
    public void Init()
    {
        _savedEvents.Clear();
        foreach (var (_, slot) in SavedMembers.Of(typeof(EventsSaveBlock)))
        {
            // The type test passes over empty slots and members that are no event record, such as
            // PurchasedEvents.
            if (slot.GetValue(this) is BaseEventSaveData record)
                AddEventSaveData(record);
        }
    }

    /// <summary>
    /// Null for an id not listed, even if a slot was filled after Init without a call to
    /// AddEventSaveData.
    /// </summary>
    public BaseEventSaveData? GetEventSaveData(string id)
    {
        foreach (var record in _savedEvents)
        {
            if (record.Id == id)
                return record;
        }

        return null;
    }

    /// <summary>Lists the record unless its id is listed. It is saved only if the event also puts it into its slot.</summary>
    public void AddEventSaveData(BaseEventSaveData record)
    {
        if (GetEventSaveData(record.Id) is null)
            _savedEvents.Add(record);
    }

    /// <summary>
    /// Matches by id, not by instance, so it also unlists another object with that id. To replace a
    /// record, remove the old one first, or the new one is not listed.
    /// </summary>
    public void RemoveEventSaveData(BaseEventSaveData? record) => _savedEvents.RemoveAll(listed => listed.Id == record?.Id);

    public bool IsEventAccessPurchased(string id) => PurchasedEvents.Contains(id);

    void IDeserializeHandler.OnDeserialize() => Init();
}
