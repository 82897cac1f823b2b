namespace Brambleshire.Game.Server.ServiceKit;

/// <summary>The kit's record of a player. As a request's body it holds only what a player may change, and only what is set.</summary>
public sealed class User : RequestData
{
    /// <summary>Marks a number that an update leaves as it is.</summary>
    public const int Absent = int.MinValue;

    private const long NewForMilliseconds = 86_399_999;

    public string? id;
    public string? name;
    public string? aid;
    public int level;
    public int coins;
    public string? pl;
    public string? referrer_id;
    public int ref_score;
    public int taken_score;
    public int gv;
    public string? fb;
    public string? gp;
    public string? gc;
    public string? fcm;
    public long createdAt;
    public long updatedAt;

    public User()
    {
    }

    /// <param name="isDTO">Starts every number absent, for a partial update.</param>
    public User(bool isDTO) => level = coins = gv = ref_score = isDTO ? Absent : 0;

    /// <summary>Known to the kit for less than a day, and nobody's referral yet.</summary>
    public bool IsNew => updatedAt - createdAt <= NewForMilliseconds && string.IsNullOrEmpty(referrer_id);

    /// <summary>Takes over what is set in <paramref name="update"/>.</summary>
    public void Merge(User update)
    {
        static int Newer(int given, int kept) => given == Absent ? kept : given;

        (name, aid, pl) = (update.name ?? name, update.aid ?? aid, update.pl ?? pl);
        (fb, gp, gc, fcm) = (update.fb ?? fb, update.gp ?? gp, update.gc ?? gc, update.fcm ?? fcm);
        (level, coins) = (Newer(update.level, level), Newer(update.coins, coins));
        (ref_score, gv) = (Newer(update.ref_score, ref_score), Newer(update.gv, gv));
    }

    public override string ToString() => UserUtility.ToJson(this);
}
