namespace Kelvorin.Game;

/// <summary>The store's products; a member's name is its product id.</summary>
public enum IAPPack
{
    None,
    gem_pack_9999,
    gem_pack_4999,
    gem_pack_999,
    gem_pack_199,
    gem_pack_499,
    gem_pack_1999,
    gem_subscription,
    special_deal_pack_1,
    special_deal_pack_2,
    special_deal_pack_3,
    special_deal_pack_4,
    special_deal_pack_5,
}
