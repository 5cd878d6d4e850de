namespace Tavrik.Online.CloudSave;

public sealed class RecoverResult
{
    public ResultType status = ResultType.ErInternal;
    public string message = "";
    public string user = "";
    public int syncTime;
    public string downloadKey = "";

    public enum ResultType
    {
        OkFound = 1,
        ErInternal = 0,
        ErNotFound = -1,
        ErWrongKey = -2,
        ErKeyExpired = -3,
    }
}
