using System.Collections;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>Shows one reward or several, as large as its box allows. Its template is <c>economy/rewards/list</c>.</summary>
public sealed class RewardList : Component
{
    private const float LeapSeconds = 0.4f;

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

    /// <summary>A routine that shows the rewards one by one, each leaping to its place out of <paramref name="source"/>.</summary>
    public IEnumerator Reveal(IEnumerable<IReward> rewards, Node source, float interval)
    {
        Show(rewards);
        _views.ForEach(view => view.Node.SetScale(0));
        foreach (var view in _views.ToArray())
        {
            Leap(view, source);
            yield return Wait.Seconds(interval);
        }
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

    private void Leap(BaseRewardView view, Node source)
    {
        Layout.Rebuild(_grid.Node);
        var node = view.Node;
        node.SetScale(1);
        (view as CountableRewardView)?.ActivateAnimation(CountableRewardView.AppearClip);

        // The body moves and the root keeps its cell, so that the grid may be laid out again in mid-leap.
        if (node.Children is [var body, ..])
        {
            body.AnchoredPosition = _grid.Node.ToLocal(source.Position.XY()) - node.LocalPosition.XY();
            body.TweenAnchoredPosition(Vector2.Zero, LeapSeconds).Eased(Ease.OutBack);
        }
    }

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
