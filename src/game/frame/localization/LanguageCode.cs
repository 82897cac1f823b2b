namespace Brambleshire.Game.Frame.Localization;

/// <summary>The languages that the game can name. The names are stored in the preferences.</summary>
public enum LanguageCode
{
    RU,
    EN,
    PL,
    DE,
    FR,
    ES,
    JP,
    KO,
    IT,
    PT,
    PT_BR,
    UA,
}
