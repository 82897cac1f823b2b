namespace Brambleshire.Game.Story.Media;

/// <summary>The picture that a cutscene shows.</summary>
public sealed class QuestImageIncomingData(string imageName) : IncomingData
{
    public string imageName = imageName;
}

/// <summary>Shows one of the story's pictures until the player closes it.</summary>
public sealed class QuestImageWindow : BaseWindow<QuestImageIncomingData>
{
    [Authored] private Image _qImageComponent = null!;
    [Authored] private QuestImagesSO _imagesSo = null!;

    protected override void OnOpen()
    {
        _qImageComponent.Sprite = _imagesSo.GetSpriteById(Data.imageName);
        _qImageComponent.Enabled = _qImageComponent.Sprite is not null;
    }
}
