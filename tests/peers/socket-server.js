// An npm Socket.IO server (the package is the argument) that prints its port, echoes "ECHO" and misbehaves on request.
const http = require("http").createServer();
const io = require(process.argv[2])(http, { pingInterval: 500, pingTimeout: 2000 });

io.on("connection", (socket) => {
  socket.emit("HELLO");
  socket.on("ECHO", (...parts) => socket.emit("ECHO", parts.length === 1 && typeof parts[0] === "string" ? parts[0] : "not one string"));
  socket.on("REDESCONNECT", (...parts) => console.log(`goodbye with ${parts.length} arguments`));
  socket.on("OBJECT", () => socket.emit("OBJECT", { not: "text" }));
  socket.on("KICK", () => socket.disconnect());
  socket.on("CLOSE", () => socket.conn.close());
  socket.on("DIE", () => process.kill(process.pid, "SIGKILL"));
  socket.on("FREEZE", () => Atomics.wait(new Int32Array(new SharedArrayBuffer(4)), 0, 0));
});
http.listen(0, "127.0.0.1", () => console.log(http.address().port));
process.stdin.on("end", () => process.exit()).resume();
