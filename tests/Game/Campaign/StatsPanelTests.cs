/*
 * Checks that the "no requirements" caption on the level panel fits in four languages, at both
 * levels named below. The culture is set before the map opens, so the panel is laid out with the
 * translated text.
 */
using System.Globalization;
using Helmbright.Localization;
using Vrel.Engine;

namespace Vrel.Tests.Game.Campaign;

public sealed class StatsPanelTests : CampaignStage
{
    // The first level shows four rewards and the second five, the most that any level shows.
    [Theory]
    [InlineData("en-US", 0)]
    [InlineData("en-US", 1)]
    [InlineData("fr-FR", 0)]
    [InlineData("fr-FR", 1)]
    [InlineData("de-DE", 0)]
    [InlineData("de-DE", 1)]
    [InlineData("es-ES", 0)]
    [InlineData("es-ES", 1)]
    public void WhoMayFightReadsAtFullSizeOnAtMostTwoLinesClearOfTheButton(string culture, int level)
    {
        var texts = Resolve<ILocalizationService>();
        texts.CurrentCulture = new CultureInfo(culture);
        StandAt(level);
        OpenMap();

        var said = texts.Item("Campaign", "no_requirements");
        // The label is found by its translated text, so the lookup fails if none or several show
        // it.
        var caption = Named("LevelPanel").FindAll<Label>().Single(label => label.Text == said);
        var (box, button) = (caption.Node.GlobalRect, Named("Fight").GlobalRect);
        var room = caption.Node.Rect.Size;

        Assert.InRange(caption.Shown.Split('\n').Length, 1, 2);
        Assert.Equal(1, caption.Shrink);
        // Measured at the width it was given, the text may exceed its box by half a unit, which
        // allows for rounding.
        Assert.InRange(caption.Node.Measure(room.X).Y, 0, room.Y + 0.5f);
        Assert.True(box.Min.Y >= button.Max.Y, $"The caption ends at {box.Min.Y}, below the button's top at {button.Max.Y}.");
    }
}
