namespace Mirpel.Engine;

/// <summary>A component that hears when a trigger and another collider overlap, one of them being on its own node.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every fixed step of the overlap.</summary>
    void OnTriggerStay(Collider other) { }
}
