/// <summary>Base of the data items of the recycling list widget; it has no fields of its own.</summary>
public class TreskoPropData
{
}
