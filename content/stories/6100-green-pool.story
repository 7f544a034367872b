title: 泳池变绿了
kind: emergency
due: community 2, day 7, 10:00
resident: 安琪
gold: 100000
---
scene clubhouse
安琪 surprised: 经理！泳池绿了！绿得发光！网上都在传咱们小区排毒水！
游客 angry: 我可都拍下来了！这水里肯定有东西，我要退卡！
唐果 thinking: 池子先封了。怪就怪在，水质全合格，闻着还有股哈密瓜味儿。
安琪 sad: 太可怕了。到底是谁干的呢。反正我昨晚一直在家。

== look
经理: 没人问她昨晚在哪儿。用放大镜照照。
  search 安琪 sad
  hidden glitter cheek [绿莹莹的亮粉] -> glitter
  hidden wet left [袖子还没干]
  hidden ticket right [浴球的快递单] -> parcel
  -> confess

== glitter
安琪 surprised: 这是今年最流行的……沼泽妆！
  -> look

== parcel
经理: “哈密瓜夜光浴球，两百颗装”。货呢？
  -> look

== confess
安琪 sad: 好啦是我！我在池边拍样品，箱子一歪，两百颗，咕嘟咕嘟，全下去了。
安琪 thinking: 有人教我，就说是设备故障，过两天大家就忘了。稿子都替我写好了……
经理: 她的手指，已经悬在“发送”上了。
  hurry 6 -> stop, sent

== stop
经理: 别发。管设备的师傅会替你挨骂的。
安琪 sad: ……他昨天还帮我搬过箱子。我删了。
安琪: 差一点，我就变成自己最讨厌的那种人了。
  favour +25
  -> mend

== sent
* 消息发了出去。十秒钟后，她自己按了撤回。
安琪 sad: 不行，我心跳一百八。我不是这块料。
安琪: 你就那么看着我，比骂我还难受。
  favour +12

== mend
安琪 thinking: 换水的钱我出。可是，我该怎么跟大家说？
  ? 开直播，刷池子 -> scrub
  ? 挨家挨户去道歉 -> doors

== scrub
* 没有滤镜，没有音乐，她穿着雨靴刷了六个小时。
安琪 happy: 掉了两千个粉，来了五个邻居，都自己带着刷子。
安琪: 我觉得，是我赚了。
  favour +25
* 泳池恢复了蓝色。只是整个夏天，游完泳的人都有点想吃瓜。
  end 哈密瓜味的夏天

== doors
* 她敲了八十六扇门，被留下吃了四顿饭。
安琪 happy: 我天天喊“家人们”，今天才知道隔壁住的是谁。
安琪: 他们说，我不开美颜也挺好看的。
  favour +25
* 谣言散了。安琪的门把手上，开始有人挂自家包的粽子。
  end 真的家人们
