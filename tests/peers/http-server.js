// An HTTP server that prints its port and answers, or misbehaves, as the path says.
const body = "x".repeat(10000);
/**
 * A lone end(body) lets node set a Content-Length of 10000, while /unmeasured writes first and
 * goes out without one. /cut and /frozen promise 20000 bytes and send 10000; then the former drops
 * the connection and the latter leaves it open and silent. /nowhere redirects without a Location.
 */
const answers = {
  "/whole": (response) => response.end(body),
  "/empty": (response) => response.end(),
  "/unmeasured": (response) => response.write(body, () => response.end()),
  "/moved": (response) => response.writeHead(302, { Location: "/whole" }).end("Moved"),
  "/nowhere": (response) => response.writeHead(301).end("Moved"),
  "/cut": (response) => response.writeHead(200, { "Content-Length": 20000 }).write(body, () => response.destroy()),
  "/frozen": (response) => response.writeHead(200, { "Content-Length": 20000 }).write(body),
  "/private": (response, request) =>
    request.headers.authorization === `Basic ${btoa("pupil:apple")}`
      ? response.end("welcome")
      : response.writeHead(401, { "WWW-Authenticate": 'Basic realm="school"' }).end(),
};
const missing = (response) => response.writeHead(404).end("Not here");

/**
 * The URL is looked up whole, so an added query string leads to the 404.
 */
const server = require("http").createServer((request, response) => (answers[request.url] ?? missing)(response, request));
server.listen(0, "127.0.0.1", () => console.log(server.address().port));
