// An npm FTP server over a folder (the argument) that prints its port. It lets in "anonymous", and "pupil" with "apple".
const FtpSrv = require("ftp-srv");
const quiet = require("bunyan").createLogger({ name: "ftp", level: "fatal" });
const server = new FtpSrv({ url: "ftp://127.0.0.1:0", pasv_url: "127.0.0.1", pasv_min: 20000, anonymous: true, log: quiet });

server.on("login", ({ username, password }, resolve, reject) => {
  if (username === "anonymous" || (username === "pupil" && password === "apple")) resolve({ root: process.argv[2] });
  else reject(new Error("Wrong login"));
});
server.server.listen(0, "127.0.0.1", () => console.log(server.server.address().port));
