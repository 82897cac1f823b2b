using System.Collections;
using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Plays a maker's logo, if the build shows one, and then takes it away. The loading lists do not include it.</summary>
public sealed class ShowLogoTask : BaseSceneTask
{
    [Authored] private string _animName = "";
    [Authored] private ClipPlayer _anim = null!;
    [Authored] private Label? _logoText;

    public override ITask Do()
    {
        var showLogo = Managers.AssetsManager.GeneralSettings.showLogo;
        _logoText?.Enabled = showLogo;
        StartRoutine(Show(showLogo));
        return this;
    }

    public override void Abort() => StopRoutines();

    private IEnumerator Show(bool showLogo)
    {
        if (showLogo && _anim.Play(_animName))
            yield return Wait.Seconds(_anim.LengthOf(_animName));
        yield return Wait.EndOfFrame;
        Node.Destroy();
        Complete();
    }
}
