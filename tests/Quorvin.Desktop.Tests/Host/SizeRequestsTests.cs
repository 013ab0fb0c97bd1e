namespace Quorvin.Desktop.Tests.Host;

public class SizeRequestsTests
{
    [Theory]
    // requests made, in order; the size reported; whether the report is a late echo to ignore
    [InlineData("540x960 960x540 540x960", "960x540", true)]   // turned to landscape and straight back
    [InlineData("540x960 960x540", "960x540", false)]          // the newest request itself
    [InlineData("540x960 960x540", "700x900", false)]          // the player's own resize
    [InlineData("", "960x540", false)]
    public void A_late_report_of_an_older_request_is_stale(string asked, string reported, bool stale)
    {
        var requests = new SizeRequests();
        foreach (var s in asked.Split(' ', StringSplitOptions.RemoveEmptyEntries)) requests.Asked(W(s), H(s));
        Assert.Equal(stale, requests.IsStale(W(reported), H(reported)));
    }

    [Fact]
    public void A_stale_report_is_ignored_once_so_a_later_resize_to_that_size_counts()
    {
        var requests = new SizeRequests();
        requests.Asked(960, 540);
        requests.Asked(540, 960);
        Assert.True(requests.IsStale(960, 540));
        Assert.False(requests.IsStale(960, 540));
    }

    private static int W(string s) => int.Parse(s.Split('x')[0], System.Globalization.CultureInfo.InvariantCulture);
    private static int H(string s) => int.Parse(s.Split('x')[1], System.Globalization.CultureInfo.InvariantCulture);
}
