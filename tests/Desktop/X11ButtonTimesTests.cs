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

    // The server's clock counts milliseconds in 32 bits. Each time is read after the latest one read, however long the
    // game waited for it, but for a click's copy, whose press bears its original's time, before the release it follows.
    [Theory]
    [InlineData(-1, 5u, -1, 5)] // The first time read.
    [InlineData(1_000, 880u, -1, 880)] // A copy's press.
    [InlineData(4_294_967_306, 4_294_967_290u, -1, 4_294_967_290)] // A copy's press, stamped before the clock came round.
    [InlineData(4_294_967_290, 4u, -1, 4_294_967_300)] // The clock came round.
    [InlineData(1_000, 2_592_001_000u, -1, 2_592_001_000)] // 30 days later.
    [InlineData(4_000_000_000, 2_297_032_704u, -1, 6_592_000_000)] // 30 days later, the clock having come round.
    [InlineData(0, 4_233_600_000u, -1, 4_233_600_000)] // 49 days later.
    [InlineData(1_300_000, 1_000_000u, 1_000_000, 1_000_000)] // The copy of a press held for five minutes.
    [InlineData(4_295_267_290, 4_294_967_290u, 4_294_967_290, 4_294_967_290)] // So, with the clock come round meanwhile.
    [InlineData(1_300_000, 1_000_000u, 990_000, 4_295_967_296)] // Not that press's copy, so no time before.
    public void TheServersClockIsReadForwardButForACopysPress(long latest, uint server, long pressed, long read) =>
        Assert.Equal(read, X11ButtonTimes.Unwrap(latest, server, pressed));
}
