namespace Gigloom;

/// <summary>A question (the name) and its answer (the description).</summary>
public sealed class FAQData : TKEntity
{
    public bool ViewBuffObject { get; private set; }

    public override void Init(JSONObject data)
    {
        base.Init(data);
        ViewBuffObject = data.GetInt("ViewBuffObject") == 1;
    }
}
