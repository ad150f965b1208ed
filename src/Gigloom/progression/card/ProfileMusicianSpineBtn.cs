/*
 * Makes the figure on a card react to taps. OnClick sets State to action_1, whose setter starts
 * Perform; that routine plays the opening pose, loops the action while the phrase sounds, plays
 * the closing pose and sets State back to idle. PlayAnim is the guard they share: Perform raises
 * it, Rest lowers it, and while it is up a further tap starts no second routine.
 */
namespace Gigloom;

/// <summary>The figure on a card. A tap makes it perform for as long as its signature phrase lasts.</summary>
public sealed class ProfileMusicianSpineBtn : Component
{
    public enum ProfileMuzSpineState { idle, action_1, none }

    Skeleton mCharacter = null!;
    string soundname = "";

    /// <summary>Whether it is performing.</summary>
    public bool PlayAnim { get; private set; }

    public ProfileMuzSpineState State
    {
        get;
        set
        {
            field = value;
            if (value == ProfileMuzSpineState.idle)
                Rest();
            else if (value == ProfileMuzSpineState.none)
                Journal.Error("A card's figure has no pose for the state none.");
            else if (!PlayAnim)
                Run(Perform());
        }
    }

    /// <summary>Ends any performance, and takes the phrase of another musician or legend.</summary>
    public void InitAnimSetting(Musician? musician, Legend? legend)
    {
        // Has to run before soundname is replaced, because the old name identifies the sound to
        // stop.
        if (PlayAnim)
            SoundManager.instance.StopSound(SoundManager.SoundType.character, soundname);

        soundname = musician?.Data.AppearSound ?? legend?.Data.CharacterSound ?? "";
        // Comes before the idle state is set: a routine left running would go on to put its own
        // poses on the new figure.
        StopRoutines();
        State = ProfileMuzSpineState.idle;
    }

    /// <returns>The phrase's length in seconds.</returns>
    public float PlayMusicianSound()
    {
        SoundController.Instance.SoundCharacerAppear(soundname);
        return SoundManager.instance.GetSoundLength(SoundManager.SoundType.character, soundname);
    }

    public void OnClick()
    {
        SoundController.Instance.EffectMainBTN();
        State = ProfileMuzSpineState.action_1;
    }

    internal static ProfileMusicianSpineBtn Around(Skeleton figure)
    {
        var button = new ProfileMusicianSpineBtn { mCharacter = figure };
        var touch = new TouchArea(170, 230) { Pivot = Pivots.Bottom, Clicked = button.OnClick };
        return button.Named("Figure").Holding(figure.Holding(touch));
    }

    void Rest()
    {
        PlayAnim = false;
        mCharacter.Play(nameof(MusicianAnimState.idle), loop: true);
    }

    IEnumerator<Wait> Perform()
    {
        PlayAnim = true;
        yield return mCharacter.Play(nameof(MusicianAnimState.action_1_start)).End;
        mCharacter.Play(nameof(MusicianAnimState.action_1), loop: true);
        // The phrase starts when this argument is evaluated, so the looped pose and the sound
        // begin together and the wait equals the sound's length.
        yield return Wait.RealSeconds(PlayMusicianSound());
        yield return mCharacter.Play(nameof(MusicianAnimState.action_1_end)).End;
        State = ProfileMuzSpineState.idle;
    }
}
