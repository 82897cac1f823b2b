using System.Globalization;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Frame.Localization;

namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>Writes a text of the current language for each value, and writes it again at a switch while the view is enabled.</summary>
public abstract class LocalizedTextAdapter<T> : IEnableDisableAdapter<T>
{
    public Label text = null!;

    private readonly LocalizationManager? _localizationManager = Locator.FindService<LocalizationManager>();
    private T? _keyValue;

    public void OnViewEnabled(T value) => _localizationManager?.OnLanguageChanged += OnLanguageChanged;

    public void OnViewDisabled() => _localizationManager?.OnLanguageChanged -= OnLanguageChanged;

    public void OnValueChanged(T value)
    {
        _keyValue = value;
        Write();
    }

    protected abstract string TextOf(LocalizationManager manager, T? value);

    private void OnLanguageChanged(LanguageCode language) => Write();

    private void Write()
    {
        if (text.Exists() && _localizationManager is { } manager)
            text.Text = TextOf(manager, _keyValue);
    }
}

/// <summary>Shows the text whose key is the value.</summary>
public sealed class StringToLocalizedTextAdapter : LocalizedTextAdapter<string?>
{
    protected override string TextOf(LocalizationManager manager, string? value) => manager.GetValue(value);
}

/// <summary>Shows a text with the number in its placeholder.</summary>
public sealed class IntToLocalizedTextAdapter : LocalizedTextAdapter<int>
{
    [TextKey]
    public string key = null!;

    protected override string TextOf(LocalizationManager manager, int value) =>
        manager.GetValue(key, value.ToString(CultureInfo.InvariantCulture));
}
