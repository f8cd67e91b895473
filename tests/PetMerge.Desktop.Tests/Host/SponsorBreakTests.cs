/*
 * Tests the state of a break and of a toast with no window or clock: time moves only through
 * Advance. A break goes from Request to Begin to Advance, and TryCollect then hands out its result
 * a single time, which frees it for another request.
 */
using PetMerge.Desktop.Host;

namespace PetMerge.Desktop.Tests.Host;

public sealed class SponsorBreakTests
{
    [Fact]
    public void A_break_watched_to_the_end_is_reported_once_and_one_closed_early_never()
    {
        var ad = new SponsorBreak();
        Assert.True(ad.Request("letter", 5));
        Assert.False(ad.Request("gift", 5)); // one request at a time
        ad.Advance(3);
        Assert.Equal(SponsorBreak.Phase.Requested, ad.State); // it counts only once the window has started it
        ad.Begin();
        ad.Advance(2.5);
        // 2.5 of the 5 seconds remain, and the number shown is rounded up to 3.
        Assert.Equal(3, ad.SecondsShown);
        Assert.False(ad.TryCollect(out _));
        ad.Advance(2.5);
        Assert.True(ad.TryCollect(out bool watched) && watched);
        Assert.False(ad.TryCollect(out _));

        Assert.True(ad.Request("gift", 5));
        ad.Begin();
        ad.Advance(4.9);
        ad.CloseEarly();
        // This would carry the time from 4.9 past 5, but a break closed early must stay unwatched.
        ad.Advance(1);
        Assert.True(ad.TryCollect(out watched));
        Assert.False(watched);
    }

    [Fact]
    public void An_instant_break_ends_watched_at_its_first_frame()
    {
        var ad = new SponsorBreak();
        ad.Request("speed", 0);
        ad.Begin();
        // Even a break of zero length needs one Advance to end.
        ad.Advance(0);
        Assert.True(ad.TryCollect(out bool watched) && watched);
    }

    [Fact]
    public void A_toast_shows_for_two_seconds_and_a_new_one_replaces_it()
    {
        var toasts = new Toasts();
        toasts.Show("功能未开放");
        toasts.Advance(1.5);
        Assert.Equal("功能未开放", toasts.Text);
        toasts.Show("分享文字已复制");
        // 1.5 and 1.9 seconds make 3.4, so the second toast must have restarted the two seconds.
        toasts.Advance(1.9);
        Assert.Equal("分享文字已复制", toasts.Text);
        toasts.Advance(0.2);
        Assert.Null(toasts.Text);
    }
}
