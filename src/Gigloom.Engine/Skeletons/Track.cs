/*
 * Parses key text once into timed values, then works their effect into the pose of a set of bones
 * at any time asked for. The constructor sorts words into settings and keys, and refuses keys that
 * run backwards. The public Apply turns the time into a local one for each bone, and the private
 * one finds the keys around it, blends them and changes the bone. No call leaves state behind in
 * the track, so times may come in any order.
 */
namespace Gigloom.Engine;

/// <summary>The keys of one channel, read from text such as "0:0 0.2:-30:out 0.5:0" or "0 8 0 x4 @0.1".</summary>
sealed class Track
{
    public enum Channel { X, Y, Angle, Scale, ScaleX, ScaleY, Alpha, Color, Picture }

    enum Easing { Smooth, Linear, In, Out, Back, Step }

    /// <param name="Easing">How the value arrives at this key.</param>
    readonly record struct Key(float Time, Vector3 Value, string Text, Easing Easing);

    readonly int[] bones;
    readonly Channel channel;
    readonly Key[] keys;
    readonly float period;
    readonly float delay;
    readonly float stagger;
    readonly bool wraps;

    public Track(int[] bones, Channel channel, string text, float length, SkinPalette palette)
    {
        this.bones = bones;
        this.channel = channel;
        period = length;
        var usual = Easing.Smooth;
        // Keys wait here until every word is read, since their times and easing depend on the key
        // count and on settings that may come last. With length 2, "0 8 0 x4" gets a period of 0.5
        // and keys at 0, 0.25 and 0.5.
        List<string> words = [];
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word is ['x', >= '0' and <= '9', ..])
                (period, wraps) = (length / float.Parse(word[1..]), true);
            else if (word[0] == '@')
                delay = float.Parse(word[1..]);
            else if (word[0] == '+')
                stagger = float.Parse(word[1..]);
            else if (word[0] == '~')
                usual = Enum.Parse<Easing>(word[1..], ignoreCase: true);
            else
                words.Add(word);
        }

        // Apply starts from the first key without checking that there is one.
        keys = words.Count > 0 ? new Key[words.Count] : throw new FormatException("it has no keys.");
        for (int i = 0; i < keys.Length; i++)
        {
            string[] fields = words[i].Split(':');
            bool timed = fields.Length > 1;
            float time = timed ? float.Parse(fields[0]) : EvenlySpread(i);
            string value = fields[timed ? 1 : 0];
            if (i > 0 && time < keys[i - 1].Time)
                throw new FormatException($"key '{words[i]}' is earlier than the one before it.");
            var easing = fields.Length > 2 ? Enum.Parse<Easing>(fields[2], ignoreCase: true) : usual;
            keys[i] = new Key(time, ReadValue(value, palette), value, easing);
        }
    }

    public IEnumerable<string> Pictures => channel == Channel.Picture ? keys.Select(key => key.Text) : [];

    public void Apply(BonePose[] pose, float time)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            float local = time - delay - i * stagger;
            // Floor also wraps times before the delay is over: -0.1 with a period of 0.5 gives
            // 0.4.
            Apply(ref pose[bones[i]], wraps ? local - MathF.Floor(local / period) * period : local);
        }
    }

    void Apply(ref BonePose bone, float time)
    {
        int index = 0;
        // Of keys with equal times this reaches the last, so they make a jump and the division
        // below has no zero span.
        while (index + 1 < keys.Length && keys[index + 1].Time <= time)
            index++;

        ref readonly var from = ref keys[index];
        var value = from.Value;
        if (index + 1 < keys.Length && time > from.Time)
        {
            ref readonly var to = ref keys[index + 1];
            value = Vector3.Lerp(value, to.Value, Ease(to.Easing, (time - from.Time) / (to.Time - from.Time)));
        }

        // Offsets and scales build on what the pose holds; alpha, colour and picture replace it,
        // so the last track applied wins. Only a picture waits for its first key's time.
        switch (channel)
        {
            case Channel.X: bone.Position.X += value.X; break;
            case Channel.Y: bone.Position.Y += value.X; break;
            case Channel.Angle: bone.Angle += value.X; break;
            case Channel.Scale: bone.Scale *= value.X; break;
            case Channel.ScaleX: bone.Scale.X *= value.X; break;
            case Channel.ScaleY: bone.Scale.Y *= value.X; break;
            case Channel.Alpha: bone.Alpha = Math.Clamp(value.X, 0, 1); break;
            case Channel.Color: bone.Color = value; break;
            case Channel.Picture when time >= from.Time: bone.Picture = from.Text; break;
        }
    }

    // Pictures each get a share of the time; numbers mark its ends and the points between.
    float EvenlySpread(int index) => period * index / Math.Max(1, channel == Channel.Picture ? keys.Length : keys.Length - 1);

    Vector3 ReadValue(string text, SkinPalette palette) => channel switch
    {
        Channel.Picture => default,
        Channel.Color => palette.Tint(text),
        _ => new Vector3(float.Parse(text)),
    };

    /// <summary>
    /// Step stays at 0 because the search in Apply moves to the next key when its time comes. Back
    /// overshoots: 0.5 gives 1.0875.
    /// </summary>
    static float Ease(Easing easing, float t) => easing switch
    {
        Easing.Smooth => t * t * (3 - 2 * t),
        Easing.In => t * t,
        Easing.Out => t * (2 - t),
        Easing.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Easing.Step => 0,
        _ => t,
    };
}
