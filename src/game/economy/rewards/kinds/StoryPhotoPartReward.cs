namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>A piece of a story photo.</summary>
public sealed class StoryPhotoPartReward(IRewardData rewardData) : BaseReward<StoryPhotoRewardData>(rewardData)
{
    public static void Receive(StoryPhotoRewardData part) =>
        UserState.StoryPhotosBlock.GetStoryPhotoSaveData(part.storyPhotoId).AddStoryPhotoPartSaveData(part.storyPhotoPartId);

    protected override void Grant(BaseReceiveRewardData? cause) => Receive(SpecialData);
}

/// <summary>The special data of a <see cref="StoryPhotoPartReward"/>.</summary>
public sealed class StoryPhotoRewardData
{
    public string storyPhotoId = "";
    public string storyPhotoPartId = "";
}
