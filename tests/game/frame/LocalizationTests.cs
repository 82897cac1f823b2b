/*
 * Checks how the localization manager picks a language, looks up and formats texts, and relabels
 * the screen on a switch. The constructor writes small English and Russian text files and
 * registers a manager, but loads no language. The tests do that with Switch, so they can also look
 * at the state before the first load. The system language is shared by the whole process and is
 * put back after each test.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Storage;
using Brambleshire.Engine.Ui;
using Brambleshire.Game.Frame.Localization;

namespace Brambleshire.Game.Tests.Frame;

public sealed class LocalizationTests : EngineTest
{
    private readonly LocalizationManager _manager;

    public LocalizationTests()
    {
        // The first \n ends a line of the file. The doubled backslash puts a literal \n into the
        // single-quoted text, and the manager must turn it into a line break.
        WriteContent("texts/en/probe", "Probe.Hello: Hello\nProbe.Left: '{0}\\nleft'");
        WriteContent("texts/ru/probe", "Probe.Hello: Привет");
        Build("LocalizationRegistrator: { localizationConfig: frame/localization#config }").Require<LocalizationRegistrator>().Register();
        _manager = LocalizationManager.Instance;
    }

    public override void Dispose()
    {
        App.SystemLanguage = "en";
        base.Dispose();
    }

    /// <summary>
    /// A stored choice that cannot be used falls back to English and not to the system's language:
    /// "DE" on a Russian system gives EN.
    /// </summary>
    [Theory]
    [InlineData("ru", null, LanguageCode.RU)]
    [InlineData("nl", null, LanguageCode.EN)]
    [InlineData("pt", null, LanguageCode.EN)]
    [InlineData("en", "RU", LanguageCode.RU)]
    [InlineData("ru", "DE", LanguageCode.EN)]
    [InlineData("ru", "Klingon", LanguageCode.EN)]
    public void TheStoredChoiceComesBeforeTheSystemsAndEnglishLast(string system, string? stored, LanguageCode expected)
    {
        App.SystemLanguage = system;
        if (stored is not null)
            Preferences.SetString(LocalizationManager.GAME_LANGUAGE, stored);

        Assert.Equal(expected, _manager.GetLastUsedLanguage());
    }

    [Fact]
    public void ValuesAreFormattedAndMissingOnesSaySo()
    {
        // No language has been loaded yet, so even a key that exists in the files is reported as
        // missing.
        Assert.Equal("Translation missing for Probe.Hello", _manager.GetValue("Probe.Hello"));
        Switch(LanguageCode.EN);

        Assert.Equal("5\nleft", _manager.GetValue("Probe.Left", "5"));
        // Without arguments the text is not formatted and its placeholder stays as it is.
        Assert.Equal("{0}\nleft", _manager.GetValue("Probe.Left"));
        Assert.Equal("Translation missing for Probe.None", _manager.GetValue("Probe.None", "5"));
        Assert.Equal("", _manager.GetValue(""));
    }

    [Fact]
    public void ASwitchRelabelsEverythingBeforeItIsAnnounced()
    {
        Switch(LanguageCode.EN);
        var labels = Build("""
            children:
              - Label: { key: Probe.Hello }
              - LocalizedLabel: { localizeKey: Probe.Hello }
              - { Label: { text: Probe.Hello }, LocalizedText: {} }
            """).GetAllInChildren<Label>();
        List<string> heard = [];
        // The texts are read inside the announcement, so a label that was relabelled only
        // afterwards would still be heard as "Hello".
        _manager.OnLanguageChanged += _ => heard.AddRange(labels.Select(label => label.Text));

        Switch(LanguageCode.RU);

        Assert.Equal(["Привет", "Привет", "Привет"], heard);
        Assert.Equal("RU", Preferences.GetString(LocalizationManager.GAME_LANGUAGE));
    }

    [Fact]
    public void LabelsMadeBeforeTheFirstLoadSayTheTextIsMissingUntilItArrives()
    {
        var labels = Build("""
            children:
              - LocalizedLabel: { localizeKey: Probe.Hello }
              - { Label: { text: Probe.Hello }, LocalizedText: {} }
            """).GetAllInChildren<Label>();

        // The second label had the key as its own text, and it too shows the missing message in
        // place of the bare key.
        Assert.All(labels, label => Assert.Equal("Translation missing for Probe.Hello", label.Text));
        Switch(LanguageCode.EN);
        Assert.All(labels, label => Assert.Equal("Hello", label.Text));
    }

    [Fact]
    public void ALabelWithoutAKeyAtFirstIsTranslatedOnceWhenGivenOne()
    {
        Switch(LanguageCode.EN);
        var text = Build("{ Label: { text: '' }, LocalizedText: {} }").Require<LocalizedText>();

        // A key given this way is translated once, into the language of the moment; the later
        // switch to Russian leaves the label at "Hello".
        text.UpdateTranslation("Probe.Hello");
        Switch(LanguageCode.RU);

        Assert.Equal("Hello", text.Node.Require<Label>().Text);
    }

    [Theory]
    [InlineData(LanguageCode.RU)]
    [InlineData(LanguageCode.DE)]
    public void ALanguageThatIsBrokenOrAbsentChangesNothing(LanguageCode language)
    {
        // This second Russian file repeats a key of the first, which makes loading Russian fail;
        // German is the absent language.
        WriteContent("texts/ru/probe2", "Probe.Hello: Ещё раз");
        Switch(LanguageCode.EN);

        // The task wraps its failure in an AggregateException, so the real cause is the inner one.
        Assert.IsType<ContentException>(Switch(language).Exception?.InnerException);
        Assert.Equal("Hello", _manager.GetValue("Probe.Hello"));
        // The failed switch must not be stored as the last used language either.
        Assert.Equal(LanguageCode.EN, _manager.GetLastUsedLanguage());
    }

    private Task Switch(LanguageCode language)
    {
        var task = Task.CompletedTask;
        // Initialize starts inside a frame and gets ten steps to finish. The task is returned
        // without being awaited, so a failed load does not throw here and the caller can inspect
        // it.
        InFrame(() => task = _manager.Initialize(language));
        Step(10);
        return task;
    }
}
