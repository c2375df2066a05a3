/*
 * Gives each of seven weapons named access to its prices, values, models and marks by a fixed
 * index into weapons. The properties keep no copy, so a read gives what the row holds at that
 * moment. The indexes are written out and follow the order of WeaponView, so moving a row in the
 * array would put another weapon's data under these names. The methods hand one model to PutAway.
 */
namespace Fennox.Game;

// Each weapon's row of the shop under its own names.
public sealed partial class HomeUI
{
    /// <summary>
    /// This weapon has a clip price but no price of its own here, in keeping with
    /// SetShopWeaponShow, which writes no price for it.
    /// </summary>
    public int w01Beretta92FsClipPrice => weapons[0].ClipPrice;
    /// <summary>
    /// The damage, rate, reload and clip values are the targets that MoveBarsTo gives the bars.
    /// They are on the scale of the printed numbers, not of the sliders' lengths.
    /// </summary>
    public int w01Beretta92FsDamageValue => weapons[0].Damage;
    public float w01Beretta92FsRateValue => weapons[0].Rate;
    public float w01Beretta92FsReloadValue => weapons[0].Reload;
    /// <summary>
    /// The bullet value is the size of one clip, not the reserve, which is read through the
    /// weapon's ShopTerms.
    /// </summary>
    public int w01Beretta92FsBulletValue => weapons[0].Clip;
    public Entity shopW01Beretta92Fs => weapons[0].ShopModel;
    public Entity packW01Beretta92Fs => weapons[0].PackModel;
    /// <summary>
    /// Hides the model and centres it without cancelling its slide; Track and PlaceModels do the
    /// cancelling.
    /// </summary>
    public void SetShopW01Beretta92FsActiveFalse() => PutAway(shopW01Beretta92Fs);
    public void SetPackW01Beretta92FsActiveFalse() => PutAway(packW01Beretta92Fs);

    /// <summary>
    /// The amount that ClickBuyWeaponBtn passes to TrySpend while this weapon is in view.
    /// </summary>
    public int w02M16A2Price => weapons[1].Price;
    public int w02M16A2ClipPrice => weapons[1].ClipPrice;
    public int w02M16A2DamageValue => weapons[1].Damage;
    public float w02M16A2RateValue => weapons[1].Rate;
    public float w02M16A2ReloadValue => weapons[1].Reload;
    public int w02M16A2BulletValue => weapons[1].Clip;
    /// <summary>
    /// The shop and the pack have separate models of a weapon, which Browse and PlaceModels treat
    /// as a pair through ModelsOf.
    /// </summary>
    public Entity shopW02M16A2 => weapons[1].ShopModel;
    public Entity packW02M16A2 => weapons[1].PackModel;
    public void SetShopW02M16A2ActiveFalse() => PutAway(shopW02M16A2);
    public void SetPackW02M16A2ActiveFalse() => PutAway(packW02M16A2);

    public int w03W066Price => weapons[2].Price;
    public int w03W066ClipPrice => weapons[2].ClipPrice;
    public int w03W066DamageValue => weapons[2].Damage;
    public float w03W066RateValue => weapons[2].Rate;
    public float w03W066ReloadValue => weapons[2].Reload;
    public int w03W066BulletValue => weapons[2].Clip;
    public Entity shopW03W066 => weapons[2].ShopModel;
    public Entity packW03W066 => weapons[2].PackModel;
    /// <summary>
    /// The marks may be null, so a caller has to check them. ShowOwnership shows the first and
    /// hides the second when the weapon is bought or on trial.
    /// </summary>
    public Entity? packHasW03W066 => weapons[2].OwnedMark;
    public Entity? packNotHasW03W066 => weapons[2].NotOwnedMark;
    public void SetShopW03W066ActiveFalse() => PutAway(shopW03W066);
    /// <summary>
    /// Puts away the pack's model only; the shop's model has a method of its own, and hiding the
    /// weapon completely takes both.
    /// </summary>
    public void SetPackW03W066ActiveFalse() => PutAway(packW03W066);

    public int w04RemingtonM870Price => weapons[3].Price;
    public int w04RemingtonM870ClipPrice => weapons[3].ClipPrice;
    public int w04RemingtonM870DamageValue => weapons[3].Damage;
    public float w04RemingtonM870RateValue => weapons[3].Rate;
    public float w04RemingtonM870ReloadValue => weapons[3].Reload;
    public int w04RemingtonM870BulletValue => weapons[3].Clip;
    public Entity shopW04RemingtonM870 => weapons[3].ShopModel;
    public Entity packW04RemingtonM870 => weapons[3].PackModel;
    public Entity? packHasW04RemingtonM870 => weapons[3].OwnedMark;
    public Entity? packNotHasW04RemingtonM870 => weapons[3].NotOwnedMark;
    public void SetShopW04RemingtonM870ActiveFalse() => PutAway(shopW04RemingtonM870);
    public void SetPackW04RemingtonM870ActiveFalse() => PutAway(packW04RemingtonM870);

    public int w05M134Price => weapons[4].Price;
    public int w05M134ClipPrice => weapons[4].ClipPrice;
    public int w05M134DamageValue => weapons[4].Damage;
    public float w05M134RateValue => weapons[4].Rate;
    public float w05M134ReloadValue => weapons[4].Reload;
    public int w05M134BulletValue => weapons[4].Clip;
    public Entity shopW05M134 => weapons[4].ShopModel;
    public Entity packW05M134 => weapons[4].PackModel;
    public Entity? packHasW05M134 => weapons[4].OwnedMark;
    public Entity? packNotHasW05M134 => weapons[4].NotOwnedMark;
    public void SetShopW05M134ActiveFalse() => PutAway(shopW05M134);
    public void SetPackW05M134ActiveFalse() => PutAway(packW05M134);

    public int w06BazookaPrice => weapons[5].Price;
    /// <summary>
    /// Charged for one clip at a time, whereas the price above is for the weapon itself.
    /// </summary>
    public int w06BazookaClipPrice => weapons[5].ClipPrice;
    public int w06BazookaDamageValue => weapons[5].Damage;
    public float w06BazookaRateValue => weapons[5].Rate;
    public float w06BazookaReloadValue => weapons[5].Reload;
    public int w06BazookaBulletValue => weapons[5].Clip;
    public Entity shopW06Bazooka => weapons[5].ShopModel;
    public Entity packW06Bazooka => weapons[5].PackModel;
    public Entity? packHasW06Bazooka => weapons[5].OwnedMark;
    public Entity? packNotHasW06Bazooka => weapons[5].NotOwnedMark;
    public void SetShopW06BazookaActiveFalse() => PutAway(shopW06Bazooka);
    public void SetPackW06BazookaActiveFalse() => PutAway(packW06Bazooka);

    /// <summary>
    /// Index 6 is the highest used here, so weapons needs at least seven rows; with fewer, reading
    /// this throws an IndexOutOfRangeException.
    /// </summary>
    public int w07BarrettPrice => weapons[6].Price;
    public int w07BarrettClipPrice => weapons[6].ClipPrice;
    public int w07BarrettDamageValue => weapons[6].Damage;
    public float w07BarrettRateValue => weapons[6].Rate;
    public float w07BarrettReloadValue => weapons[6].Reload;
    public int w07BarrettBulletValue => weapons[6].Clip;
    public Entity shopW07Barrett => weapons[6].ShopModel;
    public Entity packW07Barrett => weapons[6].PackModel;
    public Entity? packHasW07Barrett => weapons[6].OwnedMark;
    public Entity? packNotHasW07Barrett => weapons[6].NotOwnedMark;
    public void SetShopW07BarrettActiveFalse() => PutAway(shopW07Barrett);
    /// <summary>
    /// Works on the model alone and leaves CurrentWeaponView as it is, so the next
    /// SetShopWeaponShow still draws the weapon in view.
    /// </summary>
    public void SetPackW07BarrettActiveFalse() => PutAway(packW07Barrett);
}
