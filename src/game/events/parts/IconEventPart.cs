using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Events.Icons;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Frame.MainUi;

namespace Brambleshire.Game.Events.Parts;

/// <summary>
/// How an event shows on the main screen: a simple event by an icon, a game mode by its name and picture in the panel and the list.
/// </summary>
public class IconEventPart : BaseEventPart
{
    [Authored] private MainUIRoots _iconRoot = MainUIRoots.Bottom;
    [Authored] private AssetReference<Template>? _iconTemplateRef;
    [Authored] private AssetReference<Sprite>? _spriteTemplateRef;

    /// <summary>For the list's normal and big entries. Left out, the main picture is cropped to fit.</summary>
    [Authored] private AssetReference<Sprite>? _spriteTemplateHorizontalRef;
    [Authored] private AssetReference<Sprite>? _spriteTemplateVerticalRef;

    private bool _isInstantiating;

    /// <summary>The name of a game mode.</summary>
    [Authored, TextKey] public string TitleKey { get; private set; } = "";

    public EventIconElement? IconInstance { get; private set; }

    public bool CanShowGameMode => TitleKey != "" && _spriteTemplateRef is { IsSet: true };

    public override void OnEventStart() => SpawnIcon();

    public override void OnEventContinue() => SpawnIcon();

    public override void OnEventEnd() => DestroyIconInstance();

    public override void OnEventTimeExpired() => DestroyIconInstance();

    /// <summary>The icon is only hidden, and comes back with the event's next run.</summary>
    public void DestroyIconInstance() => IconInstance?.Node.SetActive(false);

    public void RefreshIcon() => IconInstance?.Refresh();

    public void GetMainUIIconSprite(Action<Sprite?> loaded) => _spriteTemplateRef.LoadAssetAsyncOnce(loaded);

    public void GetIconHorizontalSprite(Action<Sprite?> loaded) =>
        (_spriteTemplateHorizontalRef ?? _spriteTemplateRef).LoadAssetAsyncOnce(loaded);

    public void GetIconVerticalSprite(Action<Sprite?> loaded) =>
        (_spriteTemplateVerticalRef ?? _spriteTemplateRef).LoadAssetAsyncOnce(loaded);

    public Node GetIconRoot()
    {
        var roots = Locator.GetService<UIMainController>().MainUIWindow.MainUIRoots;
        return _iconRoot switch
        {
            MainUIRoots.Top => roots.topRoot,
            MainUIRoots.Right => roots.rightRoot,
            MainUIRoots.Left => roots.leftRoot,
            _ => roots.bottomRoot,
        };
    }

    private void SpawnIcon()
    {
        if (Event.serverEventType != ServerEventType.simple)
            return;

        if (_isInstantiating || IconInstance is not null || !Event.IsAvailable() || _iconTemplateRef is null)
        {
            RefreshIcon();
            return;
        }

        _isInstantiating = true;
        _iconTemplateRef.Instantiate(GetIconRoot()).Then(made => OnIconMade(made.Result));
    }

    private void OnIconMade(Node? icon)
    {
        _isInstantiating = false;
        IconInstance = icon?.Get<EventIconElement>();
        IconInstance?.Init(Event);
        if (Event.IsRunning)
            RefreshIcon();
        else
            DestroyIconInstance();
    }
}
