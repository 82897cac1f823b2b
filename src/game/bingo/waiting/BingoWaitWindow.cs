using Brambleshire.Game.Bingo.Battle.Protocol;

namespace Brambleshire.Game.Bingo.Waiting;

/// <summary>The waiting room.</summary>
// TODO(bingo): a stand-in. Its time limits call BingoModule.StopJoin, which also works while the socket is opening.
public sealed class BingoWaitWindow : BaseWindow
{
    public void UpdateUsers(int groupLength, UserData user)
    {
    }

    public void UpdateBingoLeft(int bingosLeft)
    {
    }

    protected override void OnOpen()
    {
    }
}
