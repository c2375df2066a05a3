namespace VQ_SDK;

public sealed class VQ_AdServices : Persistent<VQ_AdServices>
{
    public static VQ_AdServices? instance => First;
}
