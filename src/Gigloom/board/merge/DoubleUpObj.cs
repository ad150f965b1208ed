namespace Gigloom;

/// <summary>The text that cheers a skipped grade. While it shows it leaves its cell, to float above the neighbours.</summary>
public sealed class DoubleUpObj : Component
{
    public const string FrontPanelName = "FrontPanel_80";

    const float DefaultSeconds = 0.5f;

    /// <summary>Seconds that it shows; 0 means half a second.</summary>
    public float Delaytime;

    /// <summary>The cell that it belongs to; its first parent unless set.</summary>
    public SceneObject? mUISlot;

    public SceneObject? FrontPanel_80;

    public bool isRunnig { get; private set; }

    public void ShowText()
    {
        mUISlot ??= Object.Parent;
        if (mUISlot is null)
        {
            Journal.Error("mUISlot is null");
            return;
        }

        if (FrontPanel_80 is null)
        {
            Journal.Info("Panel80 is Null");
            FrontPanel_80 = Scenes.FindAll<Panel>().First(panel => panel.Object.Name == FrontPanelName);
        }

        Object.Active = false;
        Object.Parent = FrontPanel_80;
        Object.ScreenPosition = mUISlot.ScreenPosition;
        Object.Active = true;
        Object.GetBelow<Tween>()?.Restart();
        Run(Display());
    }

    IEnumerator<Wait> Display()
    {
        isRunnig = true;
        yield return Wait.Seconds(Delaytime == 0 ? DefaultSeconds : Delaytime);
        isRunnig = false;
        Object.Active = false;
        Object.Parent = mUISlot;
    }
}
