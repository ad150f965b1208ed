/*
 * Checks the audience skills, which raise the performers' pay for a few seconds and then cool
 * down. The tests start from a stage full of performers or a player just below a skill's level,
 * press the skill buttons, and compare pay and buttons before, during and after. They also cover
 * ending the cool-downs early, unlocking a skill, and the legend that sets off a skill by itself.
 */
namespace Gigloom.Tests;

public class AudienceSkillTests
{
    static readonly string[] UseButtons = ["Skill1/Use", "Skill2/Use", "Skill3/Use"];

    /// <summary>
    /// Skill 1 raises both gold and sticks, 2 only sticks, 3 only gold. The flags are compared as a
    /// pair, so a skill that raised the wrong one would fail too.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    [InlineData(3, true, false)]
    public void A_skill_raises_the_pay_for_five_seconds_and_then_cools_down(int id, bool raisesGold, bool raisesSticks) =>
        Game.Run(Saves.FullHouse(Team.BAND), player =>
        {
            var performer = GameLayer.Instance.Performers.First();
            // The normal pay is noted before the skill starts, and the pay must return to exactly
            // this.
            var (gold, sticks) = (performer.Gold, performer.Stick);

            player.Tap($"Skill{id}/Use");
            // Setting up the screen again must not cut a running skill short.
            GameUI.Instance.UIinit(); // as a level-up does
            // 4.5 seconds and one more lie on either side of the five-second limit.
            player.Wait(4.5);
            Assert.Equal((raisesGold, raisesSticks), (performer.Gold > gold, performer.Stick > sticks));

            player.Wait(1);
            Assert.Equal((gold, sticks), (performer.Gold, performer.Stick));
            Assert.DoesNotContain(player.Looping, clip => clip.Contains("skill_"));
            Assert.False(player.CanTap($"Skill{id}/Use"));

            // The whole cool-down is spent away, so it must also run on while the player is not
            // there.
            player.Away(AudienceSkillTable.GetData(id)!.BaseCoolTime);
            Assert.True(player.CanTap($"Skill{id}/Use"));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cool_downs_survive_a_restart_and_all_end_for_diamonds_or_a_video(bool byVideo) => Game.Run(
        Saves.FullHouse(Team.BASIC),
        static player => Array.ForEach(UseButtons, button => player.Tap(button)),
        player =>
        {
            var diamonds = Wealth.Instance.Diamond;
            Assert.DoesNotContain(UseButtons, button => player.CanTap(button));

            // Reset is pressed on one skill, but a single payment must free all three.
            player.Tap("Skill1/Reset");
            player.Tap(byVideo ? "AudienceSkillinitPopup/Video" : "AudienceSkillinitPopup/Price");
            if (byVideo)
                player.WatchVideo();

            // The difference is what was spent: the set price in diamonds, or nothing when a video
            // was watched.
            Assert.Equal(byVideo ? 0 : Config.CONST_AUDIENCE_INIT_DIA_VALUE, diamonds - Wealth.Instance.Diamond);
            Assert.All(UseButtons, button => Assert.True(player.CanTap(button)));
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Reaching_a_skills_level_announces_it_and_opens_its_button(int id) => Game.Run(
        Saves.Beginner.Edited(() => Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, AudienceSkillTable.GetData(id)!.UnLockLevel - 1)),
        player =>
        {
            var skill = AudienceSkillTable.GetData(id)!;
            Assert.False(player.CanTap($"Skill{id}/Use"));

            // The player was saved one level below the unlock. Adding the full experience of the
            // unlocking level's row is enough to reach it.
            GLUser.Instance.AddExp(PlayerLevelTable.GetData(skill.UnLockLevel)!.Exp);
            // The level-up dialog has to be answered before the unlock dialog can be, and no third
            // one may follow.
            player.Tap("PlayerLevelUPPopup/OK");
            player.Wait(0.5);
            Assert.True(player.Sees(skill.name_eng!.ToUpperInvariant()));
            player.Tap("UnlockAudienceSkillPopup/OK");

            Assert.Empty(player.Dialogs);
            Assert.True(player.CanTap($"Skill{id}/Use"));
        });

    [Fact]
    public void A_saved_legend_stands_by_its_own_stage_only_and_sets_off_its_skill() =>
        Game.Run(Saves.FullHouse(Team.IDOL), static player =>
        {
            // Single fails on none as well as on two, so the saved legend must stand there exactly
            // once.
            var legend = Assert.Single(Scenes.FindAll<LegendObject>());
            player.FrameSeconds = 0.1f;
            // The legend acts in its own time. The wait allows 900 seconds, and the longer frames
            // keep that to about 9,000 of them.
            player.WaitUntil(() => legend.IsAnim, seconds: 900);
            Assert.True(GameLayer.Instance.IsAudienceSkillOn(legend.SkillType));

            player.Tap("Stage");
            player.Tap("StagePopup/Tabs/BASIC");
            player.Tap("Enter");
            // On another team's stage the legend must be gone at once.
            Assert.Empty(Scenes.FindAll<LegendObject>());
        });
}
