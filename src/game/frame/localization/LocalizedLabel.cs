using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Frame.Localization;

/// <summary>A label that carries its key, and follows the language.</summary>
public sealed class LocalizedLabel : Label
{
    [Authored, TextKey] private string _localizeKey = "";

    /// <summary>An empty key leaves the text as it is, and stops it following the language.</summary>
    public void SetLocalizeKey(string key) => Key = _localizeKey = key;

    protected override void OnCreated()
    {
        if (_localizeKey != "")
            Key = _localizeKey;
    }
}
