namespace Krel.Game.Cards;

/// <summary>Puts a "bought" mark in the place of the button once the adverts are removed.</summary>
sealed class RemoveAdsButtonScript(SceneObject button, SceneObject bought) : AutoUiUpdater("remove_ads")
{
    public override void ReflectionUpdate(List<object> values)
    {
        button.SetActive(!KrelClient.playerData.remove_ads);
        bought.SetActive(KrelClient.playerData.remove_ads);
    }
}
