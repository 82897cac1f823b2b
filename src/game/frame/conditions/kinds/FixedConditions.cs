namespace Brambleshire.Game.Frame.Conditions.Kinds;

/// <summary>Never passes.</summary>
public sealed class FalseCondition : BaseConditionSO
{
    public override bool IsPassed() => false;
}

/// <summary>A switch for a bundle's download.</summary>
public sealed class LoadBundleInBackgroundCondition : BaseConditionSO
{
    public bool load;

    public override bool IsPassed() => load;
}

/// <summary>Nothing counts invited friends, so this counts 0.</summary>
public sealed class ReferralFriendsCondition : BaseCountableCondition
{
    protected override int Counter => 0;
}

/// <summary>Nothing counts played tournaments, so this counts 0.</summary>
public sealed class TournamentPlayedCondition : BaseCountableCondition
{
    public string id = "";

    protected override int Counter => 0;
}

/// <summary>Nothing looks up past places, so this never passes.</summary>
public sealed class TournamentPlaceCondition : BaseConditionSO
{
    public string id = "";
    public int place;

    public override bool IsPassed() => false;
}
