using Brambleshire.Game.Ui.Tabs;

namespace Brambleshire.Game.Social.Profile;

/// <summary>The last tab, whose page looks after itself.</summary>
public sealed class ProfileRatingTab : BaseTab;
