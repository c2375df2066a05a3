/*
 * Keeps the carried weapons as banks, at most one of each type, and spare units by ammunition
 * type. Refill moves units from spare to a bank, and TryDeplete takes one from a bank.
 */
namespace Fennox.Kit;

/// <summary>The weapons that the player carries and the spare ammunition. While disabled, nothing can be drawn from it.</summary>
public sealed class Inventory : Component
{
    readonly List<UnitBank> banks = [];
    /// <summary>
    /// UnitType is a record, so two instances with equal names share one entry.
    /// </summary>
    readonly Dictionary<UnitType, int> spare = [];

    /// <summary>Fails without a type, or when such a bank is carried already.</summary>
    public bool GiveBank(UnitBankType? type, int loaded, int id)
    {
        if (type == null || BankOf(type) != null)
            return false;
        banks.Add(new UnitBank(type, id) { Loaded = loaded });
        return true;
    }

    /// <summary>
    /// The amount may be negative: Refill takes units out this way.
    /// </summary>
    public bool GiveUnits(UnitType? type, int amount)
    {
        if (type == null)
            return false;
        spare[type] = SpareOf(type) + amount;
        return true;
    }

    public bool RemoveBank(UnitBankType? type, int id) => banks.RemoveAll(bank => bank.Type == type && bank.Id == id) > 0;

    public UnitBank? BankOf(UnitBankType? type)
    {
        foreach (var bank in banks)
        {
            if (bank.Type == type)
                return bank;
        }
        return null;
    }

    public int SpareOf(UnitType? type) => type == null ? 0 : spare.GetValueOrDefault(type);

    internal bool CanRefill(UnitBank bank) => Enabled && bank.Loaded < bank.Type.Capacity && SpareOf(bank.Type.Unit) > 0;

    /// <summary>
    /// Expects CanRefill to have been asked first, as it does not check Enabled itself. With
    /// capacity 30, 12 loaded and 10 spare, it moves 10, leaving 22 loaded and none spare.
    /// </summary>
    internal void Refill(UnitBank bank)
    {
        var moved = Math.Min(bank.Type.Capacity - bank.Loaded, SpareOf(bank.Type.Unit));
        bank.Loaded += moved;
        GiveUnits(bank.Type.Unit, -moved);
    }

    internal bool TryDeplete(UnitBank? bank)
    {
        // The pattern turns away a null bank as well as an empty one, so Loaded cannot drop below
        // 0 here.
        if (!Enabled || bank is not { Loaded: > 0 })
            return false;
        bank.Loaded--;
        return true;
    }
}
