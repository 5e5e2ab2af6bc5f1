namespace Vividezi.Units;

/// <summary>Gives a heap of gold one of several shapes, so that no row of mines looks stamped out.</summary>
public sealed class MinerGoldSpriteChange(SpriteRenderer gold, Sprite[] goldSpriteList) : Component
{
    protected override void OnEnabled()
    {
        if (goldSpriteList.Length > 1)
            gold.Sprite = CosmeticRng.Pick(goldSpriteList);
    }
}
