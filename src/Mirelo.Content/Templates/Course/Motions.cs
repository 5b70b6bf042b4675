/*
 * Makes a new ObjectAnimation on each call, with either its turning or its moving switched on, so
 * one call does not give both.
 */
namespace Mirelo.Content;

/// <summary>Short ways to set a course object moving.</summary>
public static class Motions
{
    public static ObjectAnimation Spinning(Vector3 axis, float degreesPerSecond) =>
        new() { isRotating = true, rotatingDirection = axis, roatatingSpeed = degreesPerSecond };

    public static ObjectAnimation Sliding(float reach, float crossingsPerSecond) =>
        new() { isMoving = true, movingLength = reach, movingSpeed = crossingsPerSecond };
}
