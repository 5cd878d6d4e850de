namespace Tavrik.Platform.Text;

/// <summary>The weights the bundled fonts come in.</summary>
public enum FontWeight
{
    Regular = 400,
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
}
