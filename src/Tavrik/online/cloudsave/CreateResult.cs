namespace Tavrik.Online.CloudSave;

public sealed class CreateResult
{
    public ResultType status = ResultType.ErInternal;
    public string message = "";

    public enum ResultType
    {
        OkCreated = 1,
        ErInternal = 0,
        ErWrongPass = -1,
        ErEmailInUse = -2,
    }
}
