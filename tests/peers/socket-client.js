// Signs in to the server at the given URL with npm's Socket.IO client, and prints every reply.
const socket = require("socket.io-client").io(process.argv[2], { transports: ["websocket"], reconnection: false });
const account = { id: "mia", pw: "s3cret-apple" };
const send = (name, record) => socket.emit(name, JSON.stringify(record));

socket.onAny((name, text) => console.log(name, typeof text, text));
socket.on("connect", () => {
  socket.emit("REQ_CS_USER_PRODUCT", account);
  send("REQ_CS_USER_PRODUCT", account);
  send("REQ_CS_NICKNAME_SET", { NICKNAME: "\uBBFC\uC9C0" });
  send("REQ_CS_USER_LOGIN", { ...account, productkey: 1 });
});
socket.on("connect_error", (error) => console.error(error));
socket.on("disconnect", (reason) => console.log(reason));
