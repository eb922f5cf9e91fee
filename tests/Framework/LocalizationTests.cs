/*
 * Starts the localization service on a small text file and checks which culture it chooses, which
 * text it finds and how labels follow a change. Start does the set-up in the order the service
 * needs: device language and data file first, then the stage, then InitializeAsync. Stored
 * preferences must be written before Start, because the culture is chosen from them. Device
 * language and stage are static, so Dispose restores the one and stops the other.
 */
using System.Globalization;
using Helmbright.Installers;
using Helmbright.Localization;
using Helmbright.Localization.UI;
using Helmbright.Serialization;
using Vrel.Engine;

namespace Vrel.Tests.Framework;

[Collection(SharedState.Name)]
public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The data holds the awkward cases on purpose: an id that occurs twice and a text that exists
    /// in French alone.
    /// </summary>
    private const string Data = """
        {AvailableCultures: ['en-US', 'fr-FR', 'de-DE'], DefaultCulture: 'en-US', TextGroups: [{Id: 'G', Texts: [
            {Id: 'level', Text: {'en-US': 'level {0}', 'fr-FR': 'niveau {0}', 'de-DE': ''}},
            {Id: 'level', Text: {'en-US': 'shadowed'}},
            {Id: 'hello', Text: {'en-US': 'hELLO', 'fr-FR': 'salut', 'de-DE': 'hallo'}},
            {Id: 'french', Text: {'fr-FR': 'oui'}}]}]}
        """;

    private readonly ScratchFolder folder = new();
    private readonly CultureInfo deviceLanguage = Device.Language;

    public LocalizationTests() => Prefs.Open(null);

    public void Dispose()
    {
        Stage.Stop();
        Device.Language = deviceLanguage;
        folder.Dispose();
    }

    /// <summary>
    /// A stored culture wins if it is available. Otherwise the device's language decides, even from
    /// another region, as de-AT gives de-DE, and last comes the default en-US. A stored name that
    /// is no culture is passed over without an error.
    /// </summary>
    [Theory]
    [InlineData("", "de-AT", "de-DE")]
    [InlineData("", "pt-PT", "en-US")]
    [InlineData("", "", "en-US")]
    [InlineData("fr-FR", "de-DE", "fr-FR")]
    [InlineData("it-IT", "de-DE", "de-DE")]
    [InlineData("not a culture", "fr-CA", "fr-FR")]
    public void TheStoredChoiceComesFirstAndThenTheDevice(string stored, string device, string expected)
    {
        Prefs.SetString(LocaleSelector.CulturePrefsKey, stored);

        Assert.Equal(expected, Start(device).CurrentCulture.Name);
        // The preference ends up with the culture in use, so an unavailable it-IT is replaced by
        // de-DE.
        Assert.Equal(expected, Prefs.GetString(LocaleSelector.CulturePrefsKey));
    }

    [Fact]
    public void OnlyAMissingGroupOrItemGivesTheCallersDefault()
    {
        var texts = Start("de-DE");

        // The German service answers with the en-US text here, and with the first of the two
        // "level" entries, not with the caller's default.
        Assert.Equal("level {0}", texts.Item("G", "level", "default"));
        Assert.Equal("default", texts.Item("G", "LEVEL", "default"));
        Assert.Equal("Missing group g", Assert.Throws<KeyNotFoundException>(() => texts.Item("g", "level")).Message);
        // The item exists but has no text in German or in the default culture, so it throws
        // although a default was passed.
        Assert.Throws<KeyNotFoundException>(() => texts.Item("G", "french", "default"));
    }

    [Fact]
    public void LabelsFollowTheCultureUntilTheyAreDestroyed()
    {
        var texts = Start("en-US");
        Label[] labels =
        [
            Labelled(new LocalizableText { GroupId = "G", ItemId = "hello", TextCase = Case.Capitalize }),
            Labelled(new LocalizableText { GroupId = "G", ItemId = "hello", TextCase = Case.Upper, Suffix = "x" }),
            Labelled(new LocalizableText { GroupId = "G", ItemId = "hello", LocaleIndex = 3 }),
            Labelled(new LocalizableCustomStringFormat { GroupId = "G", ItemId = "level", customData = "7" }),
            Labelled(new LocalizableText { GroupId = "G", ItemId = "hello" }),
        ];
        // This label must keep the English text "hELLO", as it no longer listens when the culture
        // changes.
        labels[^1].Node.DestroyNow();

        texts.CurrentCulture = new CultureInfo("fr-FR");
        // A culture missing from AvailableCultures is refused, and fr-FR stays in force.
        Assert.Throws<CultureNotFoundException>(() => texts.CurrentCulture = new CultureInfo("it-IT"));

        // The suffix is added before the case is applied, hence the capital X. LocaleIndex counts
        // from one, so 3 pins the label to de-DE whatever the current culture is.
        Assert.Equal(["Salut", "SALUTX", "hallo", "niveau 7", "hELLO"], labels.Select(label => label.Text));
        Assert.Equal("fr-FR", texts.CurrentCulture.Name);
    }

    private static Label Labelled(LocalizableBase localizable) =>
        Scenes.Active.Root.Add(new Node().With(new Label()).With(localizable)).Require<Label>();

    private ILocalizationService Start(string device)
    {
        Device.Language = CultureInfo.GetCultureInfo(device);
        folder.Write("texts.json", Data);
        Stage.Start(container =>
        {
            // The name is given without its extension; the service finds texts.json by itself.
            container.Instance(new LocalizationSettings { fileName = folder.PathOf("texts") });
            container.Single<IJsonSerializer, AndroidJsonSerializer>();
            container.Install<LocalizationInstaller>();
        });
        var texts = Scenes.Active.Services.Resolve<ILocalizationService>();
        Assert.True(texts.InitializeAsync().IsCompletedSuccessfully);
        return texts;
    }
}
