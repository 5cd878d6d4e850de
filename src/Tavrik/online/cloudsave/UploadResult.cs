namespace Tavrik.Online.CloudSave;

public sealed class UploadResult
{
    public ResultType status = ResultType.ErInternal;
    public string message = "";
    public int syncTime;
    public string downloadKey = "";

    public enum ResultType
    {
        OkSaved = 1,
        ErInternal = 0,
        ErWrongPass = -1,
        ErOldSave = -2,
    }
}
