/*
 * Checks that a chest stops giving a character's look once the player has it. The test writes its
 * own chest content, draws from it with ten seeds, then puts the look into the save and draws
 * again with the same seeds.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Tests.Town.People;
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Tests.Economy;

public sealed class ChestTests : PeopleTest
{
    [Fact]
    public void AChestHoldsALookOnlyWhileThePlayerLacksItAndThenFallsBack()
    {
        WriteContent("test/chests", """
            ChestsContainer:
              data:
                - chestId: GoldChest
                  chestsRewardsContainer:
                    chestType: GoldChest
                    chestNameLocalizationKey: Chest.Gold
                    rewards:
                      - { id: never, weight: 0, rewardsDatas: [Coins 1] }
                      - { id: cat, weight: 10, rewardsDatas: [Coins 5, HumanView Cat CatView2] }
                    additionalRewards:
                      - { id: coins, weight: 10, rewardsDatas: [Coins 7] }
            """);
        var chests = Assets.Load<ChestsContainer>("test/chests");

        // Draws is lazy, so the chests are opened inside this assertion, before the look is saved.
        // The entry of weight 0 is not drawn.
        Assert.Equal(["cat"], Draws(chests));

        var cat = new CharacterSubBlock("Cat");
        cat.AddNewView("CatView2");
        Save.UserState.CharactersBlock.AddCharacterSaveData(cat);
        // Owning CatView2 rules out the whole cat entry, its coins included. What is left has
        // weight 0, so the draw moves on to additionalRewards.
        Assert.Equal(["coins"], Draws(chests));
    }

    private static IEnumerable<string> Draws(ChestsContainer chests) => Enumerable.Range(0, 10).Select(seed =>
    {
        Chance.Seed(seed);
        var chest = BaseReward.Create<ChestReward>(1, ChestReward.ViewId, new ChestRewardData { chestId = "GoldChest" });
        chest.CreateChestRewards(chests);
        return chest.ChestRewards!.id;
    }).Distinct();
}
