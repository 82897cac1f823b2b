namespace Brambleshire.Game.Server.Referrals;

/// <summary>The kit's paths for referrals.</summary>
public static class ReferralServerPaths
{
    public const string API_ADD_REFERRAL = "referral.add";
    public const string API_REMOVE_REFERRAL = "referral.remove";
    public const string API_REFERRAL_LIST = "referral.list";
    public const string API_TAKE_REFERRAL = "referral.take";
}

/// <summary>Names another user.</summary>
public class IdRequestData : RequestData
{
    public string id = "";
}

/// <summary>Claims some of a referral's score.</summary>
public sealed class TakeReferralRequestData : IdRequestData
{
    public int score;
}
