namespace Tavrik.Online.CloudSave;

public sealed class LoginResult
{
    public ResultType status = ResultType.ErInternal;
    public string message = "";
    public string user = "";
    public int syncTime;
    public string downloadKey = "";

    public enum ResultType
    {
        OkLogin = 1,
        ErInternal = 0,
        ErUnknownEmail = -1,
        ErWrongPass = -2,
    }
}
