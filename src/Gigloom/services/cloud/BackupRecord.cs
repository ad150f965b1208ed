/*
 * Turns the saved values into one JSON text and back again. The Members table drives both
 * directions: each entry knows its key in Prefs, its name in the JSON, its kind and what it
 * accepts. Export reads the entries from Prefs. IsValid and TryImport share Parse, which checks
 * the whole text against the table, and TryImport writes to Prefs only after that check has
 * passed.
 */
using Form = Gigloom.Saved.Form;

namespace Gigloom;

/// <summary>The backup's format: one JSON object with a member for each saved value that travels between devices.</summary>
public static class BackupRecord
{
    /// <summary>
    /// Chooses the Prefs accessor for Read and Write, and the JSON types that Accepts lets in. A
    /// new kind needs a case in all three, because Read and Write treat whatever is left over as
    /// text.
    /// </summary>
    enum Kind
    {
        /// <summary>
        /// Saved as a 32-bit int, though it arrives from JSON as a long.
        /// </summary>
        Integer,
        /// <summary>
        /// Saved as a float. A whole number in the JSON is accepted as well.
        /// </summary>
        Number,
        /// <summary>
        /// Saved as a string, and checked against the member's Form if it has one.
        /// </summary>
        Text,
    }

    /// <summary>Backups already made rely on these names and this order.</summary>
    static Member[] Members =>
    [
        new(Config.DATA_KEY_FOR_LONG, Kind.Integer) { Optional = true },
        new(Config.SAVE_UNIQUE_KEY, Kind.Integer),
        new(Config.SAVE_TUTORIAL_INDEX, Kind.Integer),
        new(Config.SAVE_TUTORIAL_FIRST, Kind.Integer),
        new(Config.SAVE_MERGE_NORMAL_SLOT_KEY, Kind.Integer) { Name = nameof(Config.SAVE_MERGE_NORMAL_SLOT_KEY) },
        new(Config.SAVE_PLAYER_LEVEL_KEY, Kind.Integer),
        new(Config.SAVE_PLAYER_EXP_KEY, Kind.Integer),
        new(Config.SAVE_ATTENDANCE_INDEX_KEY, Kind.Integer),
        new(Config.SAVE_EFFECT_ENABLED_KEY, Kind.Integer) { Absent = 1 },
        new(Config.SAVE_MUSICIAN_PURCHASE_PRICE_KEY, Kind.Integer)
        {
            Name = nameof(Config.SAVE_MUSICIAN_PURCHASE_PRICE_KEY),
            Absent = ConfigTable.BaseMusicianPurchasePrice,
        },
        new(Config.SAVE_FIRST_ENTER_GAME_KEY, Kind.Integer),
        new(Config.SAVE_FIRST_MUSICIAN_MERGE_KEY, Kind.Integer),
        new(Config.KOCHAVA_CLICK_BUTTON_TITLE, Kind.Integer),
        new(Config.KOCHAVA_PURCHASE_FIRST, Kind.Integer),
        new(Config.SAVE_FREE_GOLD_COUNT, Kind.Integer),
        new(Config.SAVE_FREE_DIA_COUNT, Kind.Integer),
        new(Config.SAVE_FREE_STICKS_COUNT, Kind.Integer),
        new(Config.SAVE_BASIC_GACHA_COUNT, Kind.Integer),
        new(Config.SAVE_FIRST_SPECIAL_GACHA, Kind.Integer),
        new(Config.SAVE_FIRST_SPONSOR_GACHA_KEY, Kind.Integer),
        new(Config.SAVE_SELECT_STAGE_KEY, Kind.Integer),
        new(Config.INDUCE_REVIEW_POPUP_KEY, Kind.Integer) { Optional = true },
        new(Config.SAVE_MODIFY_HIGH_GOLD_PER_KEY, Kind.Integer) { Optional = true },
        new(Config.SAVE_FREE_GACHA_CHEERUP_POPUP, Kind.Integer)
        {
            Name = nameof(Config.SAVE_FREE_GACHA_CHEERUP_POPUP),
            Optional = true,
        },
        new(Config.SAVE_GAIN_GOLD_PER_SEC, Kind.Number),
        new(Config.SAVE_TUTORIAL_KEY, Kind.Text, Form.List),
        new(Config.SAVE_FREE_GACHA_DATE, Kind.Text, Form.Time),
        new(Config.SAVE_BASIC_GACHA_DATE, Kind.Text, Form.Time),
        new(Config.SAVE_GOLD_KEY, Kind.Text, Form.Amount),
        new(Config.SAVE_CASH_KEY, Kind.Text, Form.Amount),
        new(Config.SAVE_TEAM_STICK_KEY, Kind.Text, Form.List) { Name = nameof(Config.SAVE_TEAM_STICK_KEY) },
        new(Config.SAVE_MUSICIAN_KEY, Kind.Text, Form.List),
        new(Config.SAVE_STAGE_KEY, Kind.Text, Form.List),
        new(Config.SAVE_MUSICIAN_BOX_KEY, Kind.Text, Form.List),
        new(Config.SAVE_STORAGE_KEY, Kind.Text, Form.List),
        new(Config.SAVE_DROP_MUSICIAN_BOX_TIME_KEY, Kind.Text, Form.Time),
        new(Config.SAVE_MERGE_RARE_SLOT_KEY, Kind.Text, Form.Object),
        new(Config.SAVE_ARTIST_KEY, Kind.Text, Form.List),
        new(Config.SAVE_FIRST_GAIN_TEAM, Kind.Text),
        new(Config.SAVE_SPEED_UP_KEY, Kind.Text, Form.Time),
        new(Config.SAVE_SPEED_UP_DELAY, Kind.Text, Form.Time),
        new(Config.SAVE_TEAM_BUFF_KEY, Kind.Text, Form.List),
        new(Config.SAVE_BUFF_KEY, Kind.Text, Form.List),
        new(Config.SAVE_DOUBLE_GOLD_BUFF_KEY, Kind.Text, Form.Time),
        new(Config.SAVE_RECORD_KEY, Kind.Text, Form.Object),
        new(Config.SAVE_RECORD_CAR_COLLECT_KEY, Kind.Text, Form.List),
        new(Config.SAVE_QUEST_KEY, Kind.Text, Form.Object),
        new(Config.SAVE_QUICK_MERGE_KEY, Kind.Text, Form.Time),
        new(Config.SAVE_ACHIEVEMENTS_KEY, Kind.Text, Form.List),
        new(Config.SAVE_ATTENDANCE_KEY, Kind.Text, Form.Time),
        new(Config.SAVE_TOTAL_TIME_KEY, Kind.Text, Form.Span),
        new(Config.SAVE_QUIT_TIME_KEY, Kind.Text, Form.Time),
        new(Config.SAVE_PLAY_MUSICIAN_KEY, Kind.Text, Form.Object) { Name = nameof(Config.SAVE_PLAY_MUSICIAN_KEY) },
        new(Config.SAVE_SHOP_STORAGE_KEY, Kind.Text, Form.List),
        new(Config.SAVE_AUDIENCESKILL_FIRE_KEY, Kind.Text, Form.Time),
        new(Config.SAVE_AUDIENCESKILL_LASER_KEY, Kind.Text, Form.Time),
        new(Config.SAVE_AUDIENCESKILL_FLOWER_KEY, Kind.Text, Form.Time),
        new(Config.SAVE_SPONSOR_LAST_GAIN_REWARD_TIME_KEY, Kind.Text, Form.Time),
    ];

    /// <summary>
    /// Optional members are exported like the others. Two entries with the same Name would make
    /// ToDictionary throw, and with it the whole export.
    /// </summary>
    public static string Export() => JSONObject.Serialize(Members.ToDictionary(member => member.Name, member => member.Read()));

    /// <summary>
    /// Whether the text holds every required member, and every member with a value of its kind that the game can read.
    /// </summary>
    public static bool IsValid(string json) => Parse(json) != null;

    /// <summary>Writes a backup into the save: all of it, or nothing when it is not valid.</summary>
    public static bool TryImport(string json)
    {
        // Everything is checked before the first write, so a bad value near the end of the table
        // cannot leave the save half replaced.
        if (Parse(json) is not { } record)
            return false;

        foreach (var member in Members)
        {
            // After Parse, just an optional member can be missing. It is skipped, and the value
            // saved on this device stays.
            if (record.Get(member.Name) is { } value)
                member.Write(value);
        }
        return true;
    }

    /// <summary>
    /// Returns the record if every entry of the table accepts its value, and null otherwise. Names
    /// that the table does not know are not looked at, so extra members do not make a backup
    /// invalid.
    /// </summary>
    static JSONObject? Parse(string json)
    {
        try
        {
            var record = new JSONObject(json);
            return Members.All(member => member.Accepts(record.Get(member.Name))) ? record : null;
        }
        catch (FormatException)
        {
            // A text that cannot be read as JSON is thus reported like one with a wrong value, and
            // callers need no handler of their own.
            return null;
        }
    }

    /// <param name="Form">What the game reads the text as; a text without one is read as it stands.</param>
    sealed record Member(string Key, Kind Kind, Form? Form = null)
    {
        /// <summary>
        /// The name in the JSON is the key unless an entry sets its own. Those entries use nameof,
        /// so renaming such a constant in Config also changes the backup format: a required member
        /// would then be missing from existing backups, and they would be refused.
        /// </summary>
        public string Name { get; init; } = Key;

        /// <summary>What is exported for an integer that was never saved.</summary>
        public int Absent { get; init; }

        /// <summary>Older backups lack it.</summary>
        public bool Optional { get; init; }

        /// <summary>
        /// Absent is used for integers alone. The effects setting, for example, is exported as 1 if
        /// it was never saved, and most other integers as 0.
        /// </summary>
        public object Read() => Kind switch
        {
            Kind.Integer => Prefs.GetInt(Key, Absent),
            Kind.Number => Prefs.GetFloat(Key),
            _ => Prefs.GetString(Key),
        };

        /// <summary>
        /// Missing values are settled first, by Optional. An Integer must then be a whole number
        /// within the int range: 5000000000 is refused, and so is a number read as a double. A
        /// Number takes either type, so both 3 and 3.5 pass. A Text with a Form must also be
        /// readable in that form, while one without is accepted as it stands.
        /// </summary>
        public bool Accepts(object? value) => (Kind, value) switch
        {
            (_, null) => Optional,
            (Kind.Integer, long and >= int.MinValue and <= int.MaxValue) => true,
            (Kind.Number, long or double) => true,
            (Kind.Text, string text) => Form is not { } form || Saved.Reads(form, text),
            _ => false,
        };

        /// <summary>
        /// Expects a value that Accepts has passed. The range check there is what keeps the
        /// narrowing to int from changing the number, and the type check keeps the casts from
        /// throwing. An empty text deletes the key instead of storing it, which also removes a
        /// value that this device had before the import.
        /// </summary>
        public void Write(object value)
        {
            // The value is a boxed long, so it has to be unboxed as long before it is narrowed;
            // casting the object straight to int would throw.
            if (Kind == Kind.Integer)
                Prefs.SetInt(Key, (int)(long)value);
            else if (Kind == Kind.Number)
                Prefs.SetFloat(Key, Convert.ToSingle(value));
            else if (value is string { Length: > 0 } text)
                Prefs.SetString(Key, text);
            else
                Prefs.Delete(Key);
        }
    }
}
