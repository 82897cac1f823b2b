namespace Brambleshire.Game.Events.MiniGames;

/// <summary>Shows the stock of one required item. A copy of it flies to the object that a unit is spent on.</summary>
public class RequiredItem : Component
{
    [Authored] private Label? _countT;
    [Authored] private Node? _interactButtonView;
    [Authored] private Button? _interactB;

    [Authored] public string Id { get; private set; } = null!;

    public int Count { get; private set; }

    [Authored] protected string CountTFormat { get; private set; } = "x{0}";

    public void Init(int count)
    {
        Count = count;
        RefreshUI();
    }

    public virtual void RefreshUI()
    {
        _countT?.Text = string.Format(CountTFormat, Count);
        _interactB?.Interactable = Count > 0;
    }

    public virtual void OnItemUsed() => Init(Count - 1);

    public void PrepareForFlyAnimation()
    {
        _countT?.Node.SetActive(false);
        _interactButtonView?.SetActive(false);
    }
}
