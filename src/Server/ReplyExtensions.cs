namespace Karvel.FriscaWinterGames.Server;

/// <summary>Lets the rules name a reply's result, which the schema holds as a plain number.</summary>
internal static class ReplyExtensions
{
    public static TReply With<TReply>(this TReply reply, ResultCode result)
        where TReply : IReply
    {
        reply.Result = (int)result;
        return reply;
    }
}
