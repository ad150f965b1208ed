/*
 * Plays cues and music through the sound singletons in a running game and checks what the player
 * object recorded. Each test drives SoundController or SoundManager, lets game time pass where a
 * repeat has to count anew, then reads the clips heard, their volumes and the tracks left looping.
 * Music and effects have separate switches in PrefsManager, and two tests flip them midway, so the
 * order of the calls is part of what is tested.
 */
namespace Gigloom.Tests;

public class SoundTests
{
    [Fact]
    public void Effects_are_thinned_out_but_taps_are_not_and_voices_are_reused() => Game.RunEmpty(static player =>
    {
        var cues = SoundController.Instance;
        // Each round asks for the gold clip twice and hears it once, while the seven taps are
        // heard in full: 2 and 14 over two rounds. The wait lets the gold clip sound again.
        for (var round = 0; round < 2; round++)
        {
            cues.EffectGetGold();
            cues.EffectGetGold();
            for (var tap = 0; tap < 7; tap++)
                cues.EffectMainBTN();
            player.Wait(3);
        }

        Assert.Equal(
            [("effect/get_gold", 2), ("effect/btn_main", 14)], player.Heard.CountBy(clip => clip).Select(n => (n.Key, n.Value)));
        // Sixteen clips sounded, yet the pool holds six children, so sources are taken up again.
        Assert.Equal(1 + 5, SoundManager.instance.soundSourcePool.Children.Count);
    });

    [Fact]
    public void A_full_stage_greets_the_player_as_one_crowd_and_a_lone_voice_later_is_heard_whole() =>
        Game.Run(Saves.FullHouse(Team.BAND), static player =>
        {
            float[] voices = [.. player.Volumes.Where(heard => heard.Clip.StartsWith("character/")).Select(heard => heard.Volume)];
            Assert.True(voices.Length >= 8, $"{voices.Length} performers spoke.");
            // Sums the power of the voices in decibels. Eight voices at full volume would give
            // about 9, so each must be turned down for the total to stay under 5.
            Assert.InRange(10 * Math.Log10(voices.Sum(volume => volume * volume)), 0, 5);

            player.Wait(1);
            SoundController.Instance.SoundCharacerAppear("voice_singer");
            Assert.Equal(("character/voice_singer", 1f), player.Volumes[^1]);
        });

    [Fact]
    public void A_track_asked_for_while_music_is_off_loops_once_it_is_switched_on() => Game.RunEmpty(static player =>
    {
        PrefsManager.ToggleMusic();
        SoundManager.instance.PlayBgm(SoundManager.SoundType.bgm, "bgm_band", 0.5f);
        Assert.Empty(player.Heard);

        PrefsManager.ToggleMusic();
        Assert.Equal(["bgm/bgm_band"], player.Looping);
        Assert.Equal(0.5f, SoundManager.instance.bgmSource.Volume);
    });

    [Fact]
    public void Stage_music_plays_on_and_a_skills_loop_stops_even_with_effects_off() => Game.RunEmpty(static player =>
    {
        var cues = SoundController.Instance;
        cues.BGMPlay_On(Team.BAND);
        // The repeated request must not restart the track, so it is heard once.
        cues.BGMPlay_On(Team.BAND);
        cues.EffectAudieceSkill(2, true);
        PrefsManager.ToggleSound();
        cues.EffectBuy();
        cues.EffectAudieceSkill(2, false);
        cues.BGMStop();

        Assert.Equal(["bgm/bgm_band", "effect/skill_laser", "bgm/bgm_ambient"], player.Heard);
        Assert.Equal(["bgm/bgm_ambient"], player.Looping);
    });

    [Fact]
    public void Every_cue_has_its_clip() => Game.RunEmpty(static player =>
    {
        foreach (var cue in typeof(SoundController).GetMethods())
        {
            // Cues with parameters and inherited methods are skipped, as Invoke is given no
            // arguments.
            if (cue.DeclaringType == typeof(SoundController) && cue.GetParameters() is [])
                cue.Invoke(SoundController.Instance, null);
        }

        Assert.Empty(player.Missing);
    });
}
