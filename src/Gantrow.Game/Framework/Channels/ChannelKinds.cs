/*
 * Closes the generic channel, listener and response types over concrete payloads and adds no
 * behaviour of its own. A raise on a channel reaches the enabled listeners whose gameEvent refers
 * to it, and each passes the payload on to its Action. The three types of a kind must agree on the
 * payload types and on their order. A new kind of payload needs the same three declarations.
 */
namespace Gantrow.Game.Framework;

// Each kind of payload has a channel, a listener and a response list.

public class OVGameEventBool : Channel<bool>;
/// <summary>
/// The constructor hands over the response list, so Action is filled from the moment the listener
/// exists.
/// </summary>
public class OVGameEventListenerBool() : ChannelListener<bool>(new ResponseBool());
public sealed class ResponseBool : Response<bool>;

public class OVGameEventFloat : Channel<float>;
public class OVGameEventListenerFloat() : ChannelListener<float>(new ResponseFloat());
public sealed class ResponseFloat : Response<float>;

public class OVGameEventInt : Channel<int>;
public class OVGameEventListenerInt() : ChannelListener<int>(new ResponseInt());
public sealed class ResponseInt : Response<int>;

/// <summary>
/// The order of the type arguments is the order of the arguments to Raise and to the responses:
/// first the int, then the bool.
/// </summary>
public class OVGameEventIntBool : Channel<int, bool>;
public class OVGameEventListenerIntBool() : ChannelListener<int, bool>(new ResponseIntBool());
public sealed class ResponseIntBool : Response<int, bool>;

public class OVGameEventIntInt : Channel<int, int>;
/// <summary>
/// Both values are ints, so the compiler cannot notice if a caller swaps them.
/// </summary>
public class OVGameEventListenerIntInt() : ChannelListener<int, int>(new ResponseIntInt());
public sealed class ResponseIntInt : Response<int, int>;

public class OVGameEventIntBoolInt : Channel<int, bool, int>;
public class OVGameEventListenerIntBoolInt() : ChannelListener<int, bool, int>(new ResponseIntBoolInt());
public sealed class ResponseIntBoolInt : Response<int, bool, int>;

public class OVGameEventString : Channel<string>;
public class OVGameEventListenerString() : ChannelListener<string>(new ResponseString());
public sealed class ResponseString : Response<string>;

public class OVGameEventVector3 : Channel<Vector3>;
public class OVGameEventListenerVector3() : ChannelListener<Vector3>(new ResponseVector3());
public sealed class ResponseVector3 : Response<Vector3>;

/// <summary>
/// The list is passed by reference: every listener of a raise gets the same instance, and a
/// response that changes it changes what later listeners see.
/// </summary>
public class OVGameEventListVector3 : Channel<List<Vector3>>;
public class OVGameEventLIstenerListVector3() : ChannelListener<List<Vector3>>(new ResponseListVector3());
public sealed class ResponseListVector3 : Response<List<Vector3>>;

public class OVGameEventObject : Channel<SceneObject>;
public class OVGameEventListenerObject() : ChannelListener<SceneObject>(new ResponseObject());
public sealed class ResponseObject : Response<SceneObject>;

public class OVGameEventObjectBool : Channel<SceneObject, bool>;
public class OVGameEventListenerObjectBool() : ChannelListener<SceneObject, bool>(new ResponseObjectBool());
public sealed class ResponseObjectBool : Response<SceneObject, bool>;

public class OVGameEventSkin : Channel<Skin>;
public class OVGameEventListenerSkin() : ChannelListener<Skin>(new ResponseSkin());
public sealed class ResponseSkin : Response<Skin>;

public class OVGameEventTemporaryEventTypeBool : Channel<TemporaryEventType, bool>;
public class OVGameEventListenerTemporaryEventTypeBool()
    : ChannelListener<TemporaryEventType, bool>(new ResponseTemporaryEventTypeBool());
public sealed class ResponseTemporaryEventTypeBool : Response<TemporaryEventType, bool>;
