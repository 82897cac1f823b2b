using Brambleshire.Game.Frame.Localization;

namespace Brambleshire.Game.Ui.Options;

/// <summary>A translated label whose key a window swaps while it is shown.</summary>
public sealed class I18NLabelText : LocalizedText;
