namespace Gigloom;

/// <summary>An offer that a video can pay for.</summary>
public sealed class AdvertisementData : TKEntity
{
    public string ADEventName { get; private set; } = "";
    public string AdmobUnitIDAos { get; private set; } = "";
    public string AdmobUnitIDIos { get; private set; } = "";

    /// <summary>What the ad service knows the offer by, on every platform.</summary>
    public string UnitID => AdmobUnitIDAos;

    public override void Init(JSONObject data)
    {
        base.Init(data);
        ADEventName = data.Text("ADEventName");
        AdmobUnitIDAos = data.Text("AdmobUnitIDAos");
        AdmobUnitIDIos = data.Text("AdmobUnitIDIos");
    }
}
