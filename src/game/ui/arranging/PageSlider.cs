using Brambleshire.Game.Ui.Swipes;

namespace Brambleshire.Game.Ui.Arranging;

/// <summary>Shows one of its slides at a time, and turns round at both ends.</summary>
public sealed class PageSlider : Component
{
    public List<Slide> slides = [];

    private int _slidePage;

    public int GetPageNumber() => _slidePage;

    public void OnClickNext() => Show(_slidePage + 1 < slides.Count ? _slidePage + 1 : 0);

    public void OnClickPrev() => Show(_slidePage > 0 ? _slidePage - 1 : Math.Max(0, slides.Count - 1));

    public void OnClick(int id) => Show(id >= 0 && id < slides.Count ? id : _slidePage);

    /// <summary>A sideways swipe brings in the slide on the side that it names.</summary>
    public void OnSwap(SwapSide side)
    {
        if (side == SwapSide.Left)
            OnClickPrev();
        else if (side == SwapSide.Right)
            OnClickNext();
    }

    protected override void OnEnabled() => Show(0);

    private void Show(int page)
    {
        _slidePage = page;
        for (var i = 0; i < slides.Count; i++)
            slides[i].Node.SetActive(i == page);
    }
}
