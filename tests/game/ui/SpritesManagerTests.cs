/*
 * Tests the lookup of currency icons, flags, crowns and avatars. The test class registers itself
 * as the IUserPhotos service, so it decides which photo the network returns through _photo and
 * counts the requests in _requests.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Tests.Ui;

public sealed class SpritesManagerTests : EngineTest, IUserPhotos
{
    private readonly SpritesManager _sprites;
    private Sprite? _photo;
    private int _requests;

    public SpritesManagerTests()
    {
        _sprites = Assets.Load<SpritesManager>("ui/SpritesManager");
        Locator.Register<IUserPhotos>(this);
    }

    void IUserPhotos.GetUserPhoto(string userId, Action<Sprite?> callback)
    {
        _requests++;
        // Answers before it returns, which lets Avatar read the picture as soon as GetAvatar is
        // done.
        callback(_photo);
    }

    [Fact]
    public void EveryCurrencyHasAnIconAndTheUnknownCountryAFlag()
    {
        // Leaves out the lowest enum value, for which no icon is asked.
        Assert.All(Enum.GetValues<CurrencyIds>().Skip(1), id => Assert.NotNull(_sprites.CurrenciesContainer.GetSpriteById(id)));
        Assert.NotNull(_sprites.GetFlag("_unknown"));
        Assert.Null(_sprites.GetSpriteCrown("0"));
    }

    [Fact]
    public void OnlyANegativeAvatarWithASocialIdAsksTheNetworkAndOnlyAPictureIsKept()
    {
        Assert.Equal(("3", 0), Avatar(3, "friend"));
        Assert.Equal(("0", 0), Avatar(-1, ""));
        // The network is asked but has no photo, so picture 0 stands in. That answer is not kept,
        // and the same call below asks again.
        Assert.Equal(("0", 1), Avatar(-1, "friend"));

        _photo = Assets.Load<Sprite>("kit/art/person");
        Assert.Equal(("person", 2), Avatar(-1, "friend"));
        // The photo is kept from the call before, so the count stays at 2. Only force asks once
        // more.
        Assert.Equal(("person", 2), Avatar(-1, "friend"));
        Assert.Equal(("person", 3), Avatar(-1, "friend", force: true));
    }

    private (string? Picture, int Requests) Avatar(int aid, string socialId, bool force = false)
    {
        Sprite? picture = null;
        _sprites.GetAvatar(sprite => picture = sprite, aid, socialId, force);
        return (picture?.AssetName, _requests);
    }
}
