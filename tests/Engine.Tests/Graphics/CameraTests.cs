/*
 * Checks that a camera's projection to the screen and its ray back into the world agree, in
 * perspective and orthographic views, from an eye that is moved, turned and scaled.
 */
namespace Engine.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(false, 0, 0, 10, 360, 640)]
    [InlineData(false, 0, 10, 10, 360, 1280)]
    [InlineData(false, 5.625f, 0, 20, 540, 640)]
    [InlineData(true, -2.8125f, -2.5f, 20, 0, 320)]
    public void RightIsRightAndARayReturnsToWhatThePointerCovers(
        bool isFlat, float x, float y, float z, float screenX, float screenY)
    {
        // Size 5 is half the view's height, 640 of 1280 pixels, so 2.5 down is 320 pixels.
        var camera = new Camera { FieldOfView = 90, IsOrthographic = isFlat, OrthographicSize = 5 };
        var eye = new SceneObject("Eye", camera).At(3, 2, -1).Rotated(25, 70, 0).Scaled(3);
        var point = eye.Position + eye.Right * x + eye.Up * y + eye.Forward * z;

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenPointToRay(new(screenX, screenY));

        Assert.InRange(Vector3.Distance(new(screenX, screenY, z), onScreen), 0, 0.01f);
        Assert.InRange(Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 0, 0.01f);
    }
}
