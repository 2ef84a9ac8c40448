/*
 * Lets callers switch the transporting layer in the camera's picture.
 */
namespace Tarnwick.Laundry.Player.Cameras;

public interface ICameraLayerHandler
{
    void ShowTransportingLayer(bool show);
}
