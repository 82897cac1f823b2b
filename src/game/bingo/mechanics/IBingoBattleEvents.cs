using Brambleshire.Game.Bingo.Boosters.Items;
using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.Bingo.Mechanics;

/// <summary>Hears each step that the views of a round take, so that a mechanic can join in without the views knowing it.</summary>
public interface IBingoBattleEvents : IEventHandler
{
    void OnSelectNumber(CardView cardView, int x, int y);

    void OnUpdateCardView(CardView cardView);

    void OnUpdateNumberView(NumberView numberView);

    void OnInitNumberView(NumberView numberView);

    void OnFieldInit();

    /// <summary>The moment to replace <see cref="Field.CardViewPrefabInGame"/>.</summary>
    void OnBeforeFieldInit();

    void OnBoosterSpawn(BoosterObj booster);

    void OnBoosterClick(BoosterObj booster);

    void OnFocus(CardView cardView, bool status);

    void OnCardChangeVisibility(CardView cardView, bool status);
}
