/*
 * Follows one advert button through its day: one advert left, then none and a countdown, then all
 * ten again once the calendar passes midnight.
 */
using System.Globalization;

namespace Barnworks.Tests;

public class AdvertButtonTests
{
    [Fact]
    public void A_used_up_button_counts_down_to_midnight_and_then_offers_its_adverts_again()
    {
        using var game = Play.From(Saves.NoTutorial);
        // Nine of the ten are counted, so the next one watched uses up the day.
        NoAdsMgr.Instance.AddRewardPlusCount(AdType.CEO, 9);
        var button = Ui.AdvertButton("btnAD", AdType.CEO, "Free");
        game.In<MainWindow>().With(button);
        var (time, left) = (button.Need<Label>("txtTime"), button.Need<Label>("txtPlus"));
        Assert.EndsWith(" 1/10", left.Text);

        MyAdManager.Instance.ShowRewardAD(AdType.CEO, null);
        game.WatchAdvert();
        Assert.Equal(["txtTime", "txtPlus"], Shown());
        var before = TimeSpan.Parse(time.Text, CultureInfo.InvariantCulture);
        game.Wait(5);
        Assert.InRange((before - TimeSpan.Parse(time.Text, CultureInfo.InvariantCulture)).TotalSeconds, 4, 6);

        // The countdown was read before the five seconds of waiting, so passing all of it lands
        // just after midnight, not just before.
        game.Calendar.Pass(before.TotalSeconds);
        game.Wait(2);
        Assert.Equal(["Image", "Text", "txtPlus"], Shown());
        Assert.EndsWith(" 10/10", left.Text);

        IEnumerable<string> Shown() => button.Children.Where(child => child.Active).Select(child => child.Name);
    }
}
