using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves.Blocks;

/// <summary>Who the player is: name, level, picture and the ids on the social platforms.</summary>
public sealed class UserProfile
{
    /// <summary>As long as the profile's name field lets a player make it.</summary>
    public const int MostNameLength = 16;

    [ExtendedDataMember("n", MaxLength = MostNameLength)]
    public string Name { get; set; } = "";

    [ExtendedDataMember("l")]
    public int Level { get; set; } = 1;

    [ExtendedDataMember("a")]
    public int Avatar { get; set; }

    [ExtendedDataMember("ab")]
    public int AvatarBack { get; set; }

    /// <summary>The key is a Cyrillic letter that looks like a Latin c.</summary>
    [ExtendedDataMember("\u0441")]
    public int Сrown { get; set; }

    [ExtendedDataMember("gpId")]
    public string GooglePlayId { get; set; } = "";

    [ExtendedDataMember("fbId")]
    public string FacebookId { get; set; } = "";

    [ExtendedDataMember("asId")]
    public string AppStoreId { get; set; } = "";

    [ExtendedDataMember("icId")]
    public string IconId { get; set; } = "";

    /// <summary>A level was gained that the level-up window has not shown yet. Not saved.</summary>
    public bool IsLevelUp { get; set; }

    /// <summary>The name to show for any player: their own, or one made from their user id.</summary>
    public static string GetName(string? name, string? id) =>
        string.IsNullOrEmpty(name) ? $"user_{(int.TryParse(id, out var number) ? Math.Abs((long)number) : 0)}" : name;

    public string GetName() => GetName(Name, Locator.GetService<ServerController>().UserId);

    public void LevelUp()
    {
        Level++;
        var parameters = Locator.GetService<SaveController>().UserState.WithBalances(new() { ["level"] = Level });
        Locator.GetService<AnalyticsController>().SendCustomEvent(AnalyticsConstants.LEVEL_UP, parameters);
        IsLevelUp = true;
    }

    /// <summary>Call after each story star that is added: it raises the level by at most one.</summary>
    public void AddLevelPoints()
    {
        if (Level == 0)
        {
            Level = 1;
            return;
        }

        var starsPerLevel = Level switch
        {
            <= 5 => 3,
            <= 15 => 4,
            _ => 5,
        };
        var stars = Locator.GetService<SaveController>().UserState.CollectedStoryStars;
        if (stars >= starsPerLevel * Level && stars % starsPerLevel == 0)
            LevelUp();
    }
}
