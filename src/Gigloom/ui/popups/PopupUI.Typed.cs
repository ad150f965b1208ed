namespace Gigloom;

/// <summary>A dialog that is opened with arguments. Given none, or another dialog's, it shows its bare template.</summary>
public abstract class PopupUI<TData> : PopupUI where TData : PopupData
{
    public TData Data { get; private set; } = null!;

    public sealed override void SetData(PopupData? popupData)
    {
        if (popupData is not TData data)
            return;

        Data = data;
        Fill();
    }

    /// <summary>Puts <see cref="Data"/> on the widgets.</summary>
    protected abstract void Fill();
}
