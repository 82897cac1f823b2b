using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Town.Overlays;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Bingo.Modules;

/// <summary>The picture behind a round, which a live event may replace with its own until it is next hidden.</summary>
public sealed class GameModuleBGController : Component
{
    [Authored] private Image _bgImg = null!;
    [Authored] private BaseWindowAnimController? _animController;
    [Authored] private string _showAnimName = "";
    [Authored] private string _hideAnimName = "";
    [Authored] private AssetReference<Sprite> _defaultGameModuleBGRef = null!;

    public Image BGImage => _bgImg;

    public void Show(Action? onShowed = null)
    {
        // A hiding that is cut short has not put the default picture back yet.
        _animController?.Stop(invokeOnPlayedCallback: true);
        ShowImmediately();
        _animController.PlayOrSkip(_showAnimName, () => onShowed?.Invoke());
        EventsHandler.Instance.Call<ModuleBGHandler>(handler => handler.OnShow());
    }

    public void ShowImmediately()
    {
        SetBg(null);
        _bgImg.Colour = Colour.White;
        _bgImg.Node.SetActive(true);
        Refit();
    }

    /// <summary>Shows the sprite. Without one it keeps the picture that it has, or else loads the default.</summary>
    public void SetBg(Sprite? sprite)
    {
        _bgImg.Sprite = sprite ?? _bgImg.Sprite;
        if (_bgImg.Sprite is null)
            _defaultGameModuleBGRef.LoadAssetAsyncOnce(loaded =>
            {
                _bgImg.Sprite ??= loaded;
                Refit();
            });
        Refit();
    }

    /// <summary>
    /// Loads the default picture and has it rasterised for the screen ahead of the first round, which would otherwise open on an
    /// empty screen until a picture that large has come.
    /// </summary>
    protected override void OnStarted() => _defaultGameModuleBGRef.LoadAssetAsyncOnce<Sprite>(picture =>
    {
        if (picture is null)
            return;

        var fit = Screen.CanvasSize / picture.Size;
        picture.Prepare(Screen.CanvasScale * MathF.Max(fit.X, fit.Y));
    });

    // Each event's picture has a shape of its own, and it still has to cover the screen. While a waiting room covers it, it is
    // not drawn, and so is made now for the size that it shows at.
    private void Refit()
    {
        _bgImg.Node.Get<BGSizeFix>()?.FixSize();
        if (_bgImg.Node.IsActive)
            PicturesAhead.Prepare(_bgImg, float.MaxValue, keep: true);
    }

    public void Hide() => _animController.PlayOrSkip(_hideAnimName, HideImmediately);

    public void HideImmediately()
    {
        _bgImg.Node.SetActive(false);
        _bgImg.Sprite = null;
        SetBg(null);
    }
}
