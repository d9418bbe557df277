// The diamond purchase the main UI's buy box sends.
public partial class NetSender
{
    public void DiamondBuyCommodity(int goodID, int quantity) =>
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_DIAMONDBUY_COMMODITY, goodID, quantity));
}
