namespace MusterRoad.Game.Base;

/// <summary>What can be hit in a raid.</summary>
public interface IDamageAble
{
    void Damage(int damage, string countrycode = "");
}
