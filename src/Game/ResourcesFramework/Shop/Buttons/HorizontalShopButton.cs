using Quorvane.Game.ResourcesFramework.Skins;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>A shop button that selects only an owned skin, and wears it by selecting it.</summary>
public class HorizontalShopButton : ShopButtonBase
{
    public override bool CanSelect => Skin.CurrentSkinState is SkinState.Unlocked or SkinState.Used;

    public override void SelectButton(bool isManualSelect)
    {
        if (CanSelect)
            Skin.Use();
        base.SelectButton(isManualSelect);
    }
}
