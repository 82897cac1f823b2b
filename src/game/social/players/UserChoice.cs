namespace Brambleshire.Game.Social.Players;

/// <summary>One picture or background on offer in the editor.</summary>
public abstract class UserChoice : Component
{
    [Authored] private AvatarView _look = null!;
    [Authored] private Node _currentMark = null!;
    [Authored] private Node _selected = null!;

    private Action<int>? _onPicked;

    public int IconId { get; private set; }

    public void Init(int iconId, Action<int> onPicked)
    {
        (IconId, _onPicked) = (iconId, onPicked);
        Node.Name = $"{Node.Name}{iconId}";
        Show(_look);
    }

    public void OnClick() => _onPicked?.Invoke(IconId);

    /// <summary>This is the saved choice.</summary>
    public void SetMark(bool isCurrent) => _currentMark.SetActive(isCurrent);

    /// <summary>This is the choice that saving would store.</summary>
    public void SetSelected(bool isSelected) => _selected.SetActive(isSelected);

    protected abstract void Show(AvatarView look);
}

/// <summary>A picture on offer.</summary>
public sealed class UserAvatar : UserChoice
{
    protected override void Show(AvatarView look) => look.ShowOwn(IconId, back: 0);
}

/// <summary>A background on offer. Its template hides the picture.</summary>
public sealed class UserAvatarBack : UserChoice
{
    protected override void Show(AvatarView look) => look.ShowOwn(avatar: 0, IconId);
}
