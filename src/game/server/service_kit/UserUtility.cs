/*
 * Builds the body that User.ToString gives to ServerRequester, from a fixed list of members, so
 * that id, referrer_id, taken_score and the two times stay out.
 */
namespace Brambleshire.Game.Server.ServiceKit;

/// <summary>Writes a kit user as "user.save" takes it.</summary>
public static class UserUtility
{
    public static string ToJson(User user)
    {
        (string Name, object? Value)[] members =
        [
            (nameof(user.name), user.name), (nameof(user.aid), user.aid), (nameof(user.level), user.level),
            (nameof(user.coins), user.coins), (nameof(user.pl), user.pl), (nameof(user.ref_score), user.ref_score),
            (nameof(user.gv), user.gv), (nameof(user.fb), user.fb), (nameof(user.gp), user.gp), (nameof(user.gc), user.gc),
            (nameof(user.fcm), user.fcm),
        ];
        // Zero is kept, while an empty text is dropped like null: an update with only level 5 set
        // gives {"level":5}.
        var given = members.Where(member => member.Value is not (null or "" or User.Absent));
        return $"{{{string.Join(',', given.Select(member => $"\"{member.Name}\":{Json.Write(member.Value)}"))}}}";
    }
}
