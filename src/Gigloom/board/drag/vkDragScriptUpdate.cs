namespace Gigloom;

/// <summary>Keeps its object under the pointer between <see cref="Play"/> and <see cref="End"/>.</summary>
public sealed class vkDragScriptUpdate : TKBehaviour
{
    public CommonStatus mStatus { get; private set; } = CommonStatus.Cache;

    public void Play()
    {
        mStatus = CommonStatus.Play;
        Object.WorldPosition = Input.PointerWorld;
    }

    public void End() => mStatus = CommonStatus.Cache;

    protected override void OnUpdate()
    {
        if (mStatus == CommonStatus.Play && Input.PointerIsDown)
            Object.WorldPosition = Input.PointerWorld;
    }
}
