namespace Gigloom;

/// <summary>The header of a <see cref="vkUIDropDownMenu"/>: the present choice and an arrow.</summary>
public sealed class vkUIDropDownMenuMoreItem : Component
{
    public vkUIDropDownMenu m_vkUIDropDownMenu = null!;
    public Sprite m_rotationIconSprite = null!;
    public Label m_titleLabel = null!;

    public void onClickButton() => m_vkUIDropDownMenu.ToggleVisible();

    public void setTitle(string title) => m_titleLabel.Text = title;

    public void rotationIcon(vkUIDropDownMenu.Status status) =>
        m_rotationIconSprite.Rotated(status == vkUIDropDownMenu.Status.Show ? 180 : 0);
}
