namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>Shows one reward or several, as large as its box allows. Its template is <c>economy/rewards/list</c>.</summary>
public sealed class RewardList : Component
{
    private readonly List<BaseRewardView> _views = [];

    [Authored] private Grid _grid = null!;
    [Authored] private bool _tiles = true;

    public IReadOnlyList<BaseRewardView> Views => _views;

    public void Show(params IEnumerable<IRewardData> records) => Show(RewardData.CreateRewards(records));

    /// <summary>Replaces what is shown. A reward without a view is left out.</summary>
    public void Show(params IEnumerable<IReward> rewards)
    {
        Clear();
        foreach (var reward in rewards)
        {
            if (RewardsViewsContainer.Standard.Spawn(reward, _grid.Node, _tiles) is { } view)
                _views.Add(view);
        }

        Arrange();
    }

    public void Clear()
    {
        foreach (var view in _views)
        {
            view.Node.SetActive(false);
            view.Node.Destroy();
        }

        _views.Clear();
    }

    protected override void OnResized() => Arrange();

    /// <summary>Takes the fewest rows that show the views at their largest.</summary>
    private void Arrange()
    {
        var best = 0f;
        for (var rows = 1; rows <= _views.Count; rows++)
        {
            var columns = (_views.Count + rows - 1) / rows;
            var size = new Vector2(columns, rows) * (_grid.Cell + _grid.Spacing) - _grid.Spacing;
            var scale = MathF.Min(1, MathF.Min(Node.Size.X / size.X, Node.Size.Y / size.Y));
            if (scale > best)
                (best, _grid.Columns, _grid.Node.Size) = (scale, columns, size);
        }

        _grid.Node.SetScale(best);
    }
}
