namespace Modules.Tessaran.UnityComponents;

/// <summary>Opens a web page when its element is pressed.</summary>
public sealed class OpenLinkEvent : SceneComponent, IOnPointerDown
{
    public string URL { get; init; } = "https://example.com/tessaran/privacy";

    public void OnOpenLink() => Device.OpenUrl(URL);

    public void OnPointerDown(PointerEvent e) => OnOpenLink();
}
