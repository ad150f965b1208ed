/*
 * Builds the scene of the spot: the television with its stage, the slogan, the progress bar, the
 * countdown, the close button and the music. Show calls Template with a team and a grade, and
 * Template has Picture build the stage and its performers. On the way they fill the fields that
 * OnCreate, OnUpdate and StartFinale rely on, so these must be set before the spot is opened.
 */
namespace Gigloom;

partial class TvSpot
{
    const float PictureWidth = 500;
    const float PictureHeight = 420;

    /// <summary>
    /// The team's name picks the slogan, the stage picture, the lights and the music clip, so a
    /// further team needs all four.
    /// </summary>
    static TvSpot Template(Team team, int grade) => new TvSpot().Built(spot =>
    [
        Cover(),
        Art("reveal_bg"),
        Group("Television",
            spot.Picture(team, grade).At(-50, -46),
            Art("video_tv")).AtPixel(360, 500),
        Caption($"Video_Slogan_{team}", 38).Within(660).AtPixel(360, 916),
        (spot.progress = Bar(Palette.Yellow, 440, 28)).AtPixel(340, 1010),
        Icon("icon_box_1", 84).AtPixel(580, 1000).Pulsing(1.12f),
        Plain("Video_Hint", 22).Tinted(Palette.Lilac).Within(640).AtPixel(360, 1072),
        Live(new Skeleton("Staff/audience", autoplay: "action")).Scaled(1.5f).AtPixel(360, 1284),
        Group("Countdown", new Plate(Styles.Toast with { Radius = PlateStyle.Round }, 84, 84), spot.countdown = Amount(44))
            .AtPixel(66, 66),
        CloseButton(spot.Dismiss).Named("CloseVideo").AtPixel(656, 66),
        spot.music = new AudioSource { Clip = Resources.Load<AudioClip>($"bgm/bgm_{team.Lower()}") },
    ]);

    Panel Picture(Team team, int grade)
    {
        cast = Times(3, line => Performer(MusicianTable.GetData((int)team * 100 + line * 10 + grade)!));
        return new Panel(PictureWidth, PictureHeight) { Clips = true }.Holding(
            Group("Stage", Art($"stage_bg_{team.Lower()}"), Live(new Skeleton($"Lights/{team.Lower()}", autoplay: "animation")))
                .Scaled(0.76f),
            cast[1].Scaled(0.8f).At(-152, -140),
            cast[2].Scaled(0.8f).At(152, -140),
            cast[0].Scaled(0.98f).At(0, -186),
            Tag(Palette.Red, 32, Icon("ui_note", 20), Plain("Video_Live", 18)).At(-166, 170).Pulsing(1.05f),
            finale = Group("Finale",
                Live(new Skeleton("Effects/firecracker", autoplay: "animation")).Scaled(0.7f),
                Icon("logo", 290).At(40, 134).PoppingIn()).Hidden());
    }

    static Skeleton Performer(MusicianData musician)
    {
        // The figure loops nothing else until StartFinale switches it to "action_2".
        var figure = Live(new Skeleton { Autoplay = "action_1" });
        figure.Become(musician);
        return figure;
    }

    // The game's clock stands still while the video shows.
    static Skeleton Live(Skeleton skeleton)
    {
        skeleton.UseRealTime = true;
        return skeleton;
    }
}
