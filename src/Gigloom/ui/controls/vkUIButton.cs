/*
 * Keeps the look and the touch area of a button in step with its state. Setting Enabled also sets
 * ValueEnabled, which recolours the value label through SetValueColor. Taps arrive at onClick,
 * which passes the button itself to OnClick, so one handler can serve several buttons.
 */
namespace Gigloom;

/// <summary>A button with a normal and a locked look. Each of its parts is optional.</summary>
public sealed class vkUIButton : TKBehaviour
{
    public Sprite? m_bgSprite;
    public string m_normalSpriteName = "";
    public string m_lockSpriteName = "";

    public Sprite? m_iconSprite;
    public string m_normalIconSpriteName = "";
    public string m_lockIconSpriteName = "";

    /// <summary>Whether the icon changes with the look.</summary>
    public bool EnabledIconSprite = true;

    public Label? m_valueLabel;
    public Color m_normalColor = Color.White;
    public Color m_lockColor = Color.White;

    /// <summary>Whether the value's colour changes with the look.</summary>
    public bool EnabledColor = true;

    public Label? m_descLabel;
    public Color m_descNormalColor = Color.White;
    public Color m_descLockColor = Color.White;

    public TouchArea? m_collider;
    public AlignTools? m_alignTools;
    public SceneObject? m_onObject;
    public SceneObject? m_offObject;
    public Action<vkUIButton>? OnClick;

    public int Index { get; set; }

    /// <summary>False is the locked look, which takes no taps.</summary>
    public new bool Enabled
    {
        get;
        set
        {
            // Overwrites an earlier ValueEnabled, so a value that should look different from its
            // button must be set after Enabled. The initial true goes to the backing field without
            // running this setter, so no part is touched until the first assignment.
            field = ValueEnabled = value;
            m_bgSprite?.SpriteName = value ? m_normalSpriteName : m_lockSpriteName;
            if (EnabledIconSprite)
                m_iconSprite?.SpriteName = value ? m_normalIconSpriteName : m_lockIconSpriteName;
            SetColliderEnabled(value);
            m_onObject?.Active = value;
            m_offObject?.Active = !value;
            m_descLabel?.Color = value ? m_descNormalColor : m_descLockColor;
        }
    } = true;

    public bool ValueEnabled
    {
        get;
        set
        {
            field = value;
            // With EnabledColor off the argument is true for either value, so the label gets the
            // normal colour even when locked.
            SetValueColor(value || !EnabledColor);
        }
    } = true;

    /// <summary>
    /// Lasts until Enabled is next set, which overwrites it.
    /// </summary>
    public void SetColliderEnabled(bool b) => m_collider?.Interactable = b;

    public void SetValue(string value)
    {
        m_valueLabel?.Text = value;
        // The new text can change the label's width, so the alignment has to run after it.
        m_alignTools?.SetAllign();
    }

    public void SetValueColor(bool b) => m_valueLabel?.Color = b ? m_normalColor : m_lockColor;

    public void SetIconSpriteName(string? s)
    {
        // Null keeps the present picture. While EnabledIconSprite is on, the next assignment to
        // Enabled replaces the name set here.
        if (s is null)
            return;

        Util.SetUISpriteFileName(m_iconSprite, s, autoSize: true);
        m_alignTools?.SetAllign();
    }

    public void onClick() => OnClick?.Invoke(this);
}
