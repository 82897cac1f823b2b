namespace Brambleshire.Game.Social.Gifts;

public sealed partial class GiftsController
{
    /// <summary>Sends or accepts a gift, or with <see cref="isReq"/> a request for one.</summary>
    public sealed class SendRequest : RequestData
    {
        public GiftTypeId typeId;
        public List<string> to = [];
        public string message = "";
        public bool isReq;
        public int amount;
    }

    /// <summary>The gifts and requests that wait for the player.</summary>
    public sealed class ListResponse : BaseServerResponse
    {
        public List<IGift> list = [];
    }

    /// <summary>A waiting gift or request, and the friend it came from.</summary>
    public sealed class IGift
    {
        public GiftTypeId typeId;
        public string message = "";
        public bool isReq;
        public int amount;
        public string id = "";
        public string name = "";
        public string fb = "";
        public int aid;

        /// <summary>A gift of energy is worth what the settings say, whatever its sender put in it.</summary>
        public int Amount => typeId == GiftTypeId.Energy ? Managers.AssetsManager.GameSettings.energyHelpAmount : amount;
    }
}
