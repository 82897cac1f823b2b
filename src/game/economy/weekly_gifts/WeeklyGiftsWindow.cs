using Brambleshire.Engine.Text;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Economy.WeeklyGifts;

/// <summary>Shows every day's gift as taken, missed, today's or to come, and hands over today's.</summary>
public sealed class WeeklyGiftsWindow : BaseWindow
{
    /// <summary>The days that the rules name, however many the settings hold.</summary>
    private const int InfoDays = 5;

    /// <summary>In day order.</summary>
    [Authored] private WeeklyGiftUIElement[] _giftUIElements = [];

    private static WeeklyGiftsController Controller => Locator.GetService<WeeklyGiftsController>();

    public void OnGetBtnClick()
    {
        Controller.GetCurrentGiftBtnPressed();
        Close();
    }

    public void OnInfoButtonClick()
    {
        var info = new InfoWindowIncomingData(Texts.Get("WeeklyGifts.info", InfoDays), bgAlpha: -1, isLocalized: false);
        Locator.GetService<WindowsController>().OpenImmediate(WindowsConstants.INFO, info);
    }

    protected override void OnOpen()
    {
        foreach (var (index, element) in _giftUIElements.Index())
        {
            var gift = Controller.GetWeeklyGift(index + 1);
            element.Node.SetActive(gift is not null);
            if (gift is not null)
                element.UpdateGiftState(gift);
        }
    }
}
