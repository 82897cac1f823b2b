using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Frame.Localization;

/// <summary>Takes the text of the label beside it as a key, once, and keeps the label translated.</summary>
public class LocalizedText : Component, ICheckable
{
    private string? _key;

    private Label Label => Node.Require<Label>();

    public void UpdateTranslation() => UpdateTranslation("");

    /// <summary>A key that is not empty replaces the present one.</summary>
    public void UpdateTranslation(string key)
    {
        _key = key != "" ? key : _key ?? KeyOf(Label);
        if (_key == "")
            Label.Text = "";
        else
            Label.Key = _key;
    }

    public IEnumerable<string> Faults()
    {
        if (Node.Get<Label>() is not { } label)
            yield return "LocalizedText needs a label beside it";
        else if (label.Text != "" && new TextKeyAttribute().Fault(KeyOf(label)) is { } fault)
            yield return fault;
    }

    protected override void OnEnabled() => UpdateTranslation();

    // The label of a clone is already translated, and knows its key.
    private static string KeyOf(Label label) => label.Key != "" ? label.Key : label.Text;
}
