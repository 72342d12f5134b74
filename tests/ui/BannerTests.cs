/*
 * Tests the banners that come up over the game: the system message, the passing notices, the start
 * panel and the logo. Each test gets its own stage from Playthrough, opens a banner through its
 * own create method, takes pictures and waits for it to go. The stage is disposed after each test.
 */
using Lexivo.Content;

namespace Lexivo.Tests;

public sealed class BannerTests : IDisposable
{
    readonly Playthrough _play = Playthrough.OnStage();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ThereIsOneSystemBannerUntilItsTimeIsUp()
    {
        // Without an entity manager the call gives null, so Create has to come before the banner.
        Assert.Null(SystemMessageUI.CreateSystemMessageUI(_play.UIRoot, null));
        voEntityManager.Create();
        var banner = SystemMessageUI.CreateSystemMessageUI(_play.UIRoot, null)!;
        banner.SetDesc("InGameUI_NoChat");
        // Until these two seconds are up, creating a banner again hands back the same one.
        banner.Remove(2);
        _play.PictureInEveryLanguage("banners/system");
        Assert.Same(banner, SystemMessageUI.CreateSystemMessageUI(_play.UIRoot, null));

        _play.AwaitGone<SystemMessageUI>(2);
        Assert.NotSame(banner, SystemMessageUI.CreateSystemMessageUI(_play.UIRoot, null));
    }

    [Fact]
    public void NoticesPassAndGoByThemselves()
    {
        BlinkMessageBoxUI.CreateBlinkMessageUI();
        _play.Picture("banners/mission");
        _play.See("MissionComplete");
        _play.AwaitGone<BlinkMessageBoxUI>();

        var ticker = ScrollableMessageBoxUI.CreateScrollableMessageBoxUI(string.Concat(Enumerable.Repeat("Wider than its box. ", 5)));
        _play.Picture("banners/ticker", settle: 3);
        // Waits until the text's right edge is less than 5 units inside the box's left edge, which
        // means it has scrolled nearly all the way through. The ticker must then go almost at
        // once.
        _play.WaitUntil(() => ticker._desc.Bounds.Max.X < ticker._box.Bounds.Min.X + 5, 20);
        _play.AwaitGone<ScrollableMessageBoxUI>(0.2f);
    }

    [Fact]
    public void TheStartPanelWaitsForItsButton()
    {
        var panel = StartUI.CreateStartUI(_play.UIRoot.Require<Panel>(), null);
        (panel.Title, panel.Subject, panel.Desc) = ("Treasure Island", "Animals", "Cross the bridge with the right word on it!");
        _play.PictureInEveryLanguage("banners/start");
        _play.Click("Banner_Start");
        _play.AwaitGone<StartUI>();
    }

    [Theory]
    [InlineData(eTargetUrl.VELDRANOTH_TEST, 0)]
    [InlineData(eTargetUrl.SIVORANTE_KEPO, 3)]
    [InlineData(eTargetUrl.TRUV_KEPO_TEST, -1)]
    public void TheLogoIsTheEditions(eTargetUrl edition, int shown)
    {
        voNetworkManager.Create()._targetURL = edition;
        var logos = BannerTemplates.Logo().Clone(_play.UIRoot).Require<voLogo>()._logo;
        _play.Step();
        // Gives the highest active logo, or -1 when none is shown.
        Assert.Equal(shown, Array.FindLastIndex(logos, logo => logo.IsActive));
    }
}
