namespace Gigloom;

/// <summary>A number as a sprite for each digit, without leading zeros. A negative one shows as 0.</summary>
public sealed class SpriteNumber : Component
{
    public AlignTools?[] alignTools = [];

    /// <summary>The units first.</summary>
    public Sprite[] numberSprite = [];

    /// <summary>The sprite's name, with {0} for the digit.</summary>
    public string imgName = "score_num_{0}";

    public void SetValue(int v) => _UpdateTime(Math.Max(0, v));

    public void SetAlpha(float v)
    {
        foreach (var sprite in numberSprite.Where(sprite => sprite.Object.Active))
            sprite.Alpha = v;
    }

    void _UpdateTime(int number)
    {
        var leading = true;
        for (var i = numberSprite.Length - 1; i >= 0; i--)
        {
            var digit = (int)(number / Math.Pow(10, i)) % 10;
            leading &= digit == 0 && i > 0;
            numberSprite[i].SetActive(!leading);
            if (!leading)
                numberSprite[i].SpriteName = string.Format(imgName, digit);
        }

        foreach (var row in alignTools)
            row?.SetAllign();
    }
}
