using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Ui.Reactive.Views;

// The views that templates place, one for each type of value. Their Test methods show a sample without touching the bound member.

/// <summary>Shows a flag.</summary>
public sealed class BoolHandlerView : BaseAdapterView<bool>
{
    public void TestTrue() => UpdateView(true);

    public void TestFalse() => UpdateView(false);
}

/// <summary>Shows a flag in several ways.</summary>
public sealed class BoolArrayHandlerView : BaseArrayAdaptersView<bool>
{
    public void TestTrue() => UpdateView(true);

    public void TestFalse() => UpdateView(false);
}

/// <summary>Shows a whole number.</summary>
public sealed class IntHandlerView : BaseAdapterView<int>
{
    public void Test() => UpdateView(Chance.Range(0, 100));
}

/// <summary>Shows a whole number that says whether to animate.</summary>
public sealed class IntSmoothHandlerView : BaseAdapterView<IntSmoothValueData>;

/// <summary>Shows a fractional number.</summary>
public sealed class FloatHandlerView : BaseAdapterView<float>
{
    public void Test0100() => UpdateView(Chance.Range(0f, 100f));

    public void Test01() => UpdateView(Chance.Value);
}

/// <summary>Shows a fractional number that says whether to animate.</summary>
public sealed class FloatSmoothHandlerView : BaseAdapterView<FloatSmoothValueData>;

/// <summary>Shows a text.</summary>
public sealed class StringHandlerView : BaseAdapterView<string>
{
    public void Test() => UpdateView("Test");
}

/// <summary>Shows a sprite.</summary>
public sealed class SpriteHandlerView : BaseAdapterView<Sprite?>
{
    private const int TestSide = 128;

    public void Test() => UpdateView(Sprite.White(TestSide, TestSide));
}

/// <summary>Shows a member of an enumeration. A template names a subclass that fixes the type.</summary>
public class EnumHandlerView<T> : BaseAdapterView<T> where T : struct, Enum;
