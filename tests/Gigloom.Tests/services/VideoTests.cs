/*
 * Plays simulated adverts through AdvertisementManager and checks the answer given to the caller,
 * the state of the game behind the video and the analytics events. AskForVideo starts a rewarded
 * video and returns a list that the callback fills, so its length shows how often the caller was
 * answered. The player then watches, closes or leaves the video. GLUtil.isShowAd tells whether a
 * video is up, and the busy indicator must be gone once it has ended.
 */
using static Gigloom.Tests.ServiceSteps;

namespace Gigloom.Tests;

public sealed class VideoTests
{
    const int Sponsor = (int)AdvertisementType.Sponsor;

    [Fact]
    public void A_whole_video_pays_once_while_the_game_stands_still_behind_it() => Game.Run(Saves.MidGame, static player =>
    {
        var answers = AskForVideo();
        player.Wait(0.5);
        // Taken half a second in, with the video already up. Four seconds of waiting must then
        // change neither the game's clock nor its gold.
        var (time, gold) = (Clock.Time, Wealth.Instance.Gold);
        player.Wait(4);
        Assert.Equal((time, gold), (Clock.Time, Wealth.Instance.Gold));
        Assert.Empty(answers);
        Assert.Empty(player.Reminders);

        player.WatchVideo();
        player.Wait(1);

        Assert.Equal([true], answers);
        Assert.False(GLUtil.isShowAd);
        Assert.True(Clock.Time > time);
        Assert.True(SoundManager.instance.bgmSource.Volume > 0);
        Assert.StartsWith("ADView Name=sponsor isADView=True ADNetworkName=", Assert.Single(Events("ADView")));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_early_pays_nothing_and_leaves_the_dialog_behind_it_open(bool byKey) =>
        Game.RunWithoutScene(Saves.Beginner, player =>
        {
            // Lies under the video, so a back key that closed more than the video would take it
            // away.
            PopupUI.ShowPopup(PopupType.MessagePopup);
            var answers = AskForVideo();
            player.Wait(4.5);
            if (byKey)
                player.Back();
            else
                player.CloseVideo();

            player.Reads("AdLoadFailDesc");
            // Waits on after the message, so a late second answer would still be caught.
            player.Wait(2);
            Assert.Equal([false], answers);
            Assert.Equal([PopupType.MessagePopup], player.Dialogs);
            Assert.False(CommonIndicatorManager.IsShowIndicator || App.IsInterrupted);
        });

    [Fact]
    public void Minimising_during_a_video_neither_resumes_the_game_nor_loses_the_reward() =>
        Game.RunWithoutScene(Saves.Beginner, static player =>
        {
            var answers = AskForVideo();
            player.Wait(1);
            player.Away(seconds: 60);
            // Coming back from the background must not end the video's hold on the game, or the
            // reward that follows could be lost.
            Assert.True(GLUtil.isShowAd);

            player.WatchVideo();
            Assert.Equal([true], answers);
        });

    [Fact]
    public void An_offer_taken_without_its_video_is_only_counted() => Game.RunWithoutScene(Saves.Beginner, static player =>
    {
        // With false as the last argument no video is shown, and the callback must stay silent;
        // the event is the whole effect.
        AdvertisementManager.Instance.ShowRewardBasedVideo(Sponsor, _ => Assert.Fail("Called back."), false);
        player.Wait(1);

        Assert.Equal(["ADView Name=sponsor isADView=False"], Events("ADView"));
    });

    /// <summary>
    /// Even 204, a success in HTTP terms, is refused: of these replies just 200 lets the video
    /// play. Null makes the server stall.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(204, false)]
    [InlineData(503, false)]
    [InlineData(null, false)]
    public void The_probe_lets_the_video_play_only_on_a_plain_answer_in_time(int? status, bool plays)
    {
        using var server = new LoopbackServer(_ => status ?? LoopbackServer.Stall);
        Game.RunWithoutScene(Saves.Beginner.WithSetting("probeUrl", server.Url), player =>
        {
            var answers = AskForVideo();
            // A stalled probe must have been given up within 5.2 seconds. For the other replies,
            // either an answer or a starting video ends the wait.
            if (status is null)
                player.Wait(5.2);
            else
                LoopbackServer.Await(player, () => answers.Count > 0 || GLUtil.isShowAd);

            Assert.Equal(plays, GLUtil.isShowAd);
            Assert.Equal(plays, CommonIndicatorManager.IsShowIndicator);
            // A video that plays has not been answered yet, so the list is still empty then.
            Assert.Equal(plays ? [] : [false], answers);
        });
        Assert.All(server.Requests, request => Assert.Equal("HEAD", request.Method));
    }

    [Fact]
    public void An_interstitial_answers_when_it_closes_and_the_next_is_ready() =>
        Game.RunWithoutScene(Saves.Beginner, static player =>
        {
            List<bool> answers = [];
            // The second round begins half a second after the first closes, so the next advert has
            // to be loaded by then.
            for (var round = 0; round < 2; round++)
            {
                AdvertisementManager.Instance.ShowInterstitial(answers.Add);
                player.CloseVideo();
                player.Wait(0.5);
            }
            Assert.Equal([true, true], answers);
        });

    /// <summary>
    /// The list is empty on return and gains an entry with each callback.
    /// </summary>
    static List<bool> AskForVideo()
    {
        List<bool> answers = [];
        AdvertisementManager.Instance.ShowRewardBasedVideo(Sponsor, answers.Add, true);
        return answers;
    }
}
