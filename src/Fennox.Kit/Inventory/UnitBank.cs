namespace Fennox.Kit;

/// <summary>A weapon that is carried, and the units loaded in it.</summary>
public sealed class UnitBank(UnitBankType type, int id)
{
    public UnitBankType Type => type;
    public int Id => id;
    public int Loaded { get; internal set; }
}
