using Vrel.Desktop;

namespace Vrel.Tests.Desktop;

public sealed class X11ButtonTimesTests
{
    // The server's pointer reports the arranged button, a mouse the switch itself; SDL hands over both as the left.
    [Theory]
    [InlineData(1, false, new byte[] { 1, 2, 3 }, true)]
    [InlineData(1, true, new byte[] { 1, 2, 3 }, true)]
    [InlineData(3, false, new byte[] { 1, 2, 3 }, false)]
    [InlineData(1, false, new byte[] { 3, 2, 1 }, true)] // Swapped for a left hand: the right switch is the left button.
    [InlineData(3, true, new byte[] { 3, 2, 1 }, true)]
    [InlineData(1, true, new byte[] { 3, 2, 1 }, false)]
    [InlineData(4, true, new byte[] { 3, 2, 1 }, false)] // A wheel's notch, beyond the arranged buttons.
    [InlineData(1, true, new byte[] { }, true)] // The server gave no arrangement.
    public void TheLeftButtonIsTheOneThePlayerArrangedAsLeftOnEveryDevice(int button, bool physical, byte[] map, bool left) =>
        Assert.Equal(left, X11ButtonTimes.IsLeft(button, physical, map));
}
