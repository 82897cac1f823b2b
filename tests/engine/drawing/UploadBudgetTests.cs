/*
 * Checks that a frame admits new pictures only up to a byte allowance, while those shown before
 * pass freely. BeginFrame opens a frame, Admits is then asked picture by picture in order, and
 * LeftOut tells whether one was refused.
 */
using Brambleshire.Engine.Drawing;
using SkiaSharp;

namespace Brambleshire.Engine.Tests.Drawing;

public sealed class UploadBudgetTests
{
    // A megabyte each: three fit a frame's allowance, a fourth does not.
    private const int Side = 512;

    private readonly UploadBudget _budget = new(forgetAfterMilliseconds: 60_000);

    [Fact]
    public void NewPicturesPastTheAllowanceWaitForALaterFrame()
    {
        // The list keeps the same five sprites for both frames, where a lazy query would make new
        // ones each time. In the second frame three are known, so only two count.
        var sprites = Enumerable.Range(0, 5).Select(_ => Picture(Side)).ToList();
        _budget.BeginFrame();
        Assert.Equal([true, true, true, false, false], sprites.Select(Admits));
        Assert.True(_budget.LeftOut);

        _budget.BeginFrame();
        Assert.Equal([true, true, true, true, true], sprites.Select(Admits));
        Assert.False(_budget.LeftOut);
    }

    [Fact]
    public void OneNewPictureAFrameShowsHoweverLarge()
    {
        // At four bytes a pixel the huge one takes 4 MB, more than the allowance, and passes only
        // as the frame's first.
        var (huge, small) = (Picture(2 * Side), Picture(16));
        _budget.BeginFrame();

        Assert.Equal((true, false), (Admits(huge), Admits(small)));
    }

    [Fact]
    public void WhatIsShownAlreadyOrOnlySharperIsNeverHeldBack()
    {
        var (shown, growing) = (Picture(Side), Picture(Side));
        _budget.BeginFrame();
        Assert.True(Admits(shown) && Admits(growing));

        _budget.BeginFrame();
        // Uses up this frame's allowance, so the admissions below cannot rest on room left over.
        Admits(Picture(2 * Side));
        using var finer = Image(2 * Side);
        Assert.True(Admits(shown));
        Assert.True(_budget.Admits(growing, finer));
    }

    private bool Admits(Sprite sprite) => _budget.Admits(sprite, sprite.GetImage(1, 1)!);

    private static Sprite Picture(int side) => new(Image(side));

    private static SKImage Image(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        return surface.Snapshot();
    }
}
