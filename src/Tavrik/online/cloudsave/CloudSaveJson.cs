using System.Text.Json.Serialization;

namespace Tavrik.Online.CloudSave;

/// <summary>Source-generated JSON of the cloud-save replies: fields by name, statuses as integers.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CreateResult))]
[JsonSerializable(typeof(LoginResult))]
[JsonSerializable(typeof(RecoverResult))]
[JsonSerializable(typeof(UploadResult))]
[JsonSerializable(typeof(CreateResult.ResultType), TypeInfoPropertyName = "CreateResultType")]
[JsonSerializable(typeof(LoginResult.ResultType), TypeInfoPropertyName = "LoginResultType")]
[JsonSerializable(typeof(RecoverResult.ResultType), TypeInfoPropertyName = "RecoverResultType")]
[JsonSerializable(typeof(UploadResult.ResultType), TypeInfoPropertyName = "UploadResultType")]
internal sealed partial class CloudSaveJson : JsonSerializerContext
{
}
