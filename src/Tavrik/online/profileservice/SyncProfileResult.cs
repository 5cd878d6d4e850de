namespace Tavrik.Online.ProfileService;

/// <summary>The sync reply. <see cref="hasEnvelope"/> tells a reply that carried one from the default.</summary>
public sealed class SyncProfileResult
{
    private SyncProfileEnvelope envelopeValue = new();

    public string status = "";
    public string message = "";

    public SyncProfileEnvelope envelope
    {
        get => envelopeValue;
        set
        {
            envelopeValue = value ?? new SyncProfileEnvelope();
            hasEnvelope = value is not null;
        }
    }

    [System.Text.Json.Serialization.JsonIgnore]
    public bool hasEnvelope { get; private set; }
}
