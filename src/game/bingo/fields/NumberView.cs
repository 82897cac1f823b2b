using System.Globalization;
using Brambleshire.Game.Bingo.Boosters.Items;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Fields;

/// <summary>One cell of a card. It turns a tap into a daub, a miss or a mere nudge.</summary>
public partial class NumberView : ChipView
{
    private const float ItemSoundDelay = 0.4f;

    private static readonly GridPoint[] Sides = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    public Soundtype soundclick;

    /// <summary>Heard over the click of a daub.</summary>

    /// <summary>The column, from the left.</summary>
    public int x { get; private set; }

    /// <summary>The row, from the bottom.</summary>
    public int y { get; private set; }

    public int number { get; private set; }

    /// <summary>The cell is daubed.</summary>
    public bool selected { get; set; }

    public bool isClickable { get; set; }

    /// <summary>The item that lies on the cell, under <see cref="specialRoot"/>.</summary>
    public NumberObj? special
    {
        get;
        set
        {
            field = value;
            ShareCellWith(value);
        }
    }

    private static BingoModule Module => BingoModule.Instance;

    public override void Init(int x, int y, string text, CardView cardView, Colour? color = null)
    {
        (this.x, this.y, CardView, _tint) = (x, y, cardView, color);
        isClickable = true;
        EventsHandler.Instance.Call<IBingoBattleEvents>(hook => hook.OnInitNumberView(this));
        SetSpritesSize(cardView.cellSize);
        _initedLetterColor = numberT.Colour;
        UpdateNumber(text);
        UpdateView();
    }

    public override void UpdateView()
    {
        if (CardView.card.IsWon)
            StopPrompt();
        UpdateSprite();
        EventsHandler.Instance.Call<IBingoBattleEvents>(hook => hook.OnUpdateNumberView(this));
    }

    public void UpdateNumber(string text)
    {
        number = int.Parse(text, CultureInfo.InvariantCulture);
        ShowNumber(text);
    }

    /// <summary>The cells to the left, to the right, above and below, where the card has them.</summary>
    public List<NumberView> GetNeighbors() =>
        [.. Sides.Select(side => CardView.GetNumberView(x + side.X, y + side.Y)).OfType<NumberView>()];

    public void OnClick()
    {
        var card = CardView.card;
        if (!Module.Field.IsClickable || !isClickable || !card.IsInGame || !CardView.IsVisible)
            return;

        var hasMagicStick = Module.boostersAssistant.IsMagicStickBoosterActive;
        if (selected)
            RepeatClick();
        else if (!hasMagicStick && !Module.logicAssistant.generatedNumbers.Contains(number))
            BadClick(card);
        else if (!hasMagicStick || special is not (WinCell or BingoChip))
        {
            UseItem();
            if (card.Select(x, y) == true)
                Select();
        }
    }

    /// <summary>Shows a daub that the card has taken, and tells everyone of it.</summary>
    public void Select(bool chargeBooster = true)
    {
        selected = true;
        Module.boostersAssistant.ActivateMagicStickBooster(false);
        if (chip is not null)
        {
            ShowDaub();
            Managers.AudioManager.PlayAudioClip(soundclick == Soundtype.Grass ? AudioConstants.UI_CLICKGRASS : AudioConstants.BTN_CLICK);
        }

        UpdateSprite();
        EventsHandler.Instance.Call<IBingoBattleEvents>(hook => hook.OnSelectNumber(CardView, x, y));
        RoundTasks.CountDaub();
        if (chargeBooster)
            Module.boostersAssistant.AddBoosterCharger(1);
        UpdateView();
        CardView.RefreshBingoButton();
        Module.Field.ReportDaub(this);
    }

    /// <summary>Daubs the cell for a mechanic: no sound, no hook, no charge.</summary>
    public void SelectSilent()
    {
        CardView.card.Select(x, y);
        selected = true;
        ShowDaub();
        UpdateView();
    }

    public void MissClick()
    {
        PlayAnimation("MissClickNumber");
        Managers.AudioManager.PlayAudioClip(AudioConstants.UI_REJECT);
    }

    public void RepeatClick()
    {
        if (myAnimation.IsPlaying)
            return;

        PlayAnimation("RepeatNumber");
        Managers.AudioManager.PlayAudioClip(AudioConstants.BTN_CLICK);
    }

    private void BadClick(Card card)
    {
        card.Penalise(Card.Status.BadClick, Module.settingsDB.badClickNumberTime);
        if (!card.IsInGame)
            UpdateView();
        MissClick();
    }

    private void UseItem()
    {
        if (!special.Exists())
            return;

        special.OnClick(x, y);
        RoundTasks.CountBonusCell();
        Tween.After(this, ItemSoundDelay, () => Managers.AudioManager.PlayAudioClip(AudioConstants.UI_COLLECT));
    }
}
