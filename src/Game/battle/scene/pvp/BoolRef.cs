/// <summary>A flag shared between a projectile and the routine waiting for it to land.</summary>
public class BoolRef
{
    public bool value;
}
