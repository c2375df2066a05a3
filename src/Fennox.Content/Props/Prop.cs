namespace Fennox.Content;

/// <summary>
/// A model that maps place many times. In metres, standing on its origin and facing +z; made when first asked for.
/// </summary>
public sealed class Prop(Func<PropModel> make)
{
    readonly Lazy<PropModel> model = new(make);

    public PropModel Model => model.Value;
}
