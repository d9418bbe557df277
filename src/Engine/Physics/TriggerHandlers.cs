namespace Engine;

/// <summary>
/// Called by the physics step on the components of both objects (and of the body's object)
/// when a trigger collider starts to overlap another collider.
/// </summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Called when the overlap of <see cref="ITriggerEnterHandler"/> ends: apart, disabled or destroyed.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}
